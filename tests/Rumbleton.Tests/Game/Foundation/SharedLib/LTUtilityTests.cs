/*
 * Checks the colliders, bounds and triangle counts that LTUtility gives a small tree of objects,
 * and the labels that it draws. The first test probes the tree with rays; the second runs a
 * ToolPanel, which draws afresh in each update and counts the mouse presses on its last label.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class LTUtilityTests
{
    [Fact]
    public void MeshCollidersAreAddedOnceToWhatIsActiveAndRaysMeetTheirTriangles()
    {
        var mesh = new Mesh("Corner", new MeshData { Positions = [new(0), new(0, 0, 1), new(1, 0, 0)], SubMeshes = [[0, 1, 2]] });
        SceneObject Part() => new("Part", new MeshRenderer { Mesh = mesh, Material = new("Plain") });
        var root = Part();
        (root.LocalPosition, root.LocalScale) = (new(2, 3, 4), new(3));
        // The root's scale of 3 puts this child at a world height of 3 - 1.5 = 1.5.
        root.AddChild(Part()).LocalPosition = new(0, -0.5f, 0);
        root.AddChild(Part()).Active = false;
        using var game = Bare.Launch(root);

        LTUtility.ApplyMeshCollidersToSceneObject(null);
        LTUtility.ApplyMeshCollidersToSceneObject(root);
        LTUtility.ApplyMeshCollidersToSceneObject(root);
        LTUtility.CalculateColliderBounds(root, out var min, out var max);

        Assert.Equal((2, 2), (root.FindAllBelow<MeshCollider>(true).Count, LTUtility.CalculateObjectTriangleCount(root)));
        // The largest corner is (2 + 3, 3, 4 + 3). The smallest stays at zero although no part
        // reaches below (2, 1.5, 4).
        Assert.Equal((Vector3.Zero, new Vector3(5, 3, 7)), (min, max));
        Assert.Equal([7, 8.5], Probe.RayAll(new(new(3, 10, 5), -Vectors.Up), 100).Select(hit => Math.Round(hit.Distance, 3)));
        // This point is inside the bounds but beyond the triangle's slanting edge, so a box
        // collider would fail here.
        Assert.Empty(Probe.RayAll(new(new(4.5f, 10, 6.5f), -Vectors.Up), 100));
    }

    [Fact]
    public void LabelsAreDrawnInLayersForOneFrameAndNoticeEachMouseButton()
    {
        var panel = new ToolPanel();
        using var game = Bare.Launch(new SceneObject("Tool", panel));
        var labels = Stage.FindAll<Label>();
        var offsets = labels.Select(label => label.Rect.ScreenArea.At(Vector2.UnitY) - new Vector2(0, 720)).Select(Vector2.Round);

        // Outlined takes six labels, red, four dark corners and red again; Shadowed takes two,
        // starting 30 lower.
        Assert.Equal([new(0), new(1, -1), new(-1, 1), new(-1, -1), new(1, 1), new(0), new(0, -30), new Vector2(-1, -29)], offsets);
        Assert.Equal("RKKKKRKR", string.Concat(labels.Select(label => label.Colour == Colour.Red ? 'R' : 'K')));

        game.ClickAt(new(10, 710));
        Assert.Equal(0, panel.Presses);
        // Right and left both go down over the second label, giving one press each.
        game.Hold(Key.MouseRight).ClickAt(new(10, 680));
        Assert.Equal(2, panel.Presses);

        panel.Enabled = false;
        Assert.Empty(game.Step().Texts);
    }

    private sealed class ToolPanel : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate()
        {
            Gui.Colour = Colour.Red;
            LTUtility.Label("Outlined", new GuiOptions(Height: 30));
            LTUtility.Label("Shadowed", new GuiStyle(Font.Display, 24));
            LTUtility.CheckLastGUIObjectMouseDown(() => Presses++);
        }
    }
}
