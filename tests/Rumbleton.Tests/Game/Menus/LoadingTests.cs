/*
 * Checks that loading waits for pictures, by putting a slow renderer in place of the game's own
 * before the first frames run. The game asks the renderer to prepare a portrait and is told no
 * until a later DrawWindow has drawn it. Tests first wait for the menus to exist, then in real
 * time for the models, and only then look at the pictures.
 */
namespace Rumbleton.Tests.Game.Menus;

public sealed class LoadingTests
{
    [Fact]
    public void OnASlowMachineTheLoadingScreenStaysUntilTheCollectionsIconsAreDrawn()
    {
        using var game = Player.Launch();
        var renderer = new SlowRenderer();
        game.App.Graphics.Renderer = renderer;

        // The models are built on other threads, in their own time, while the driver's frames take none.
        game.Until(() => game.Menus.Exists()).Step();
        Assert.True(SpinWait.SpinUntil(() => !game.App.Graphics.IsModelling, TimeSpan.FromMinutes(1)));

        game.UntilLoaded().Click("Monsters");
        // Collects the paths of shown images whose portrait is not drawn yet, so a failure names
        // each blank one.
        var blank = Showing.All<Image>()
            .Where(image => image.Sprite is PictureSprite { Texture: Portrait portrait } && !renderer.HasDrawn(portrait))
            .Select(image => image.Owner.Path);
        Assert.Empty(blank);
    }

    [Fact]
    public void ThePicturesThatAScenesDataHoldsArePaintedWhileItLoads()
    {
        using var game = Player.Launch();
        game.App.Graphics.Renderer = new SlowRenderer();
        game.Until(() => game.Menus.Exists()).Step();
        Assert.True(SpinWait.SpinUntil(() => !game.App.Graphics.IsModelling, TimeSpan.FromMinutes(1)));

        // The coin's other face is on no material until a coin doubler is bought.
        var controller = game.Menus.gameController;
        Assert.All([controller.normalCoin, controller.doubleCoin], face => Assert.True(((PixelTexture)face).IsPainted));
    }

    /// <summary>Draws a portrait every other frame, slower than the loading bar fills.</summary>
    private sealed class SlowRenderer : IRenderer
    {
        private readonly HashSet<Portrait> drawn = [];
        private readonly Queue<Portrait> wanted = new();
        private int frames;

        public bool HasDrawn(Portrait portrait) => drawn.Contains(portrait);

        /// <summary>
        /// Answers true once the portrait is drawn. Until then it queues it, but only once, since
        /// the same portrait may be asked for on many frames.
        /// </summary>
        public bool Prepare(Portrait portrait)
        {
            if (HasDrawn(portrait)) return true;
            if (!wanted.Contains(portrait)) wanted.Enqueue(portrait);
            return false;
        }

        public void DrawWindow(ReadOnlySpan<DrawList> views)
        {
            // The count rises on each call, queue or no queue, and every second call draws one
            // portrait: ten waiting portraits take about twenty frames.
            if (++frames % 2 == 0 && wanted.TryDequeue(out var portrait)) drawn.Add(portrait);
        }

        public void DrawToTexture(DrawList view, RenderTexture target) { }

        public PixelTexture Capture() => throw new NotSupportedException();
    }
}
