namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Small functions for editing tools. Those over a hierarchy skip its inactive objects.</summary>
public static partial class LTUtility
{
    public static bool CommandControlHeld() =>
        Keyboard.IsDown(Key.LeftControl) || Keyboard.IsDown(Key.RightControl)
        || Keyboard.IsDown(Key.LeftCommand) || Keyboard.IsDown(Key.RightCommand);

    public static bool ShiftHeld() => Keyboard.IsDown(Key.LeftShift) || Keyboard.IsDown(Key.RightShift);

    /// <summary>Acts once for each mouse button that went down in this frame over the label laid out last.</summary>
    public static void CheckLastGUIObjectMouseDown(Action? act)
    {
        if (act is null || !Gui.LastArea.Contains(Gui.MousePosition)) return;
        if (Pointer.WasPressed) act();
        if (Keyboard.WasPressed(Key.MouseRight)) act();
        if (Keyboard.WasPressed(Key.MouseMiddle)) act();
    }

    /// <summary>A label with a black outline.</summary>
    public static void Label(string text, GuiOptions options = default)
    {
        Gui.Label(text, options: options);
        var (colour, area) = (Gui.Colour, Gui.LastArea);
        Gui.Colour = Colour.Black;
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];
        foreach (var offset in corners) Gui.Label(Add(area, offset), text);
        Gui.Colour = colour;
        Gui.Label(area, text);
    }

    /// <summary>A label with a black shadow.</summary>
    public static void Label(string text, GuiStyle style, GuiOptions options = default)
    {
        var colour = Gui.Colour;
        Gui.Colour = Colour.Black;
        Gui.Label(text, style, options);
        Gui.Colour = colour;
        Gui.Label(Add(Gui.LastArea, new(-1, -1)), text, style);
    }

    public static UiBox Add(UiBox src, Vector2 offset) => new(src.Min + offset, src.Max + offset);

    public static void ApplyMeshCollidersToSceneObject(SceneObject? go)
    {
        if (!go.Exists())
        {
            TWDebug.Log("Missing object in ApplyMeshCollidersToSceneObject");
            return;
        }

        try
        {
            foreach (var part in go.FindAllBelow<MeshRenderer>())
            {
                if (part.Owner.Find<MeshCollider>() is null) part.Owner.Add(new MeshCollider { Mesh = part.Mesh });
            }
        }
        catch (Exception)
        {
            TWDebug.Log("Error in ApplyMeshCollidersToSceneObject");
        }
    }

    /// <summary>The corners of the box around the colliders and the world's origin.</summary>
    public static void CalculateColliderBounds(SceneObject go, out Vector3 minBounds, out Vector3 maxBounds) =>
        (minBounds, maxBounds) = go.FindAllBelow<Collider>().Aggregate(default(Bounds), (box, next) => box.Including(next.Bounds));

    public static int CalculateObjectTriangleCount(SceneObject go) =>
        go.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh.Geometry.Indices.Length / 3);
}
