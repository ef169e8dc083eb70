using Rumbleton.Content.Kit;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Workshop.Tours;

/// <summary>The shared library's pager, which no scene of the game holds, in the middle of a drag and after a fling.</summary>
public sealed class PageScrollerStop : TourStop
{
    // Its scene is its own, with no screen of the game in it.
    public override Type[] Screens => [];

    /// <summary>Five things in a row, with a band across the middle of the view to drag them by.</summary>
    public static void Build(Scene scene)
    {
        Mesh[] wares = [Trinket.Coin, Trinket.Egg, Trinket.Gift, Trinket.Trophy, Trinket.Heart];
        var items = Array.ConvertAll(wares, OnShow);
        var band = scene.Add(new SceneObject("Band", new BoxCollider { Size = new(100, 4, 1), Centre = new(0, 0, 5) }));
        var pager = new TWScrollPage { selectableObjects = items, draggableRegion = band.Get<BoxCollider>(), swipeResistance = 1.5f };
        scene.Add(new SceneObject("Row", [pager, .. items]));
        scene.Add(new SceneObject("Sun", new Light()).Placed(0, turned: (40, 30, 0)));
        var camera = new Camera { IsMain = true, OrthographicSize = 4, Background = Palette.Sky };
        scene.Add(new SceneObject("Camera", camera).Placed((0, 0, -10)));
    }

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Scene = Build }).Play(1);
        Vector2 start = Display.Current.Size * new Vector2(0.8f, 0.5f), step = new(-Display.Current.Height / 25f, 0);
        game.MouseDown(start).Step().MouseMove(start + 5 * step).Step();
        tour.Picture("dragged");
        game.MouseUp(start + 6 * step).Play(2);
        tour.Picture("flung");
    }

    private static SceneObject OnShow(Mesh mesh)
    {
        const float Size = 2;
        float scale = Size / Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y);
        var model = mesh.Shown(Materials.Inked).Placed((0, -mesh.Bounds.Centre.Y * scale, 0), turned: (12, 200, 0), scaled: scale);
        return new(mesh.Name, new BoxCollider { Size = new(Size) }, model);
    }
}
