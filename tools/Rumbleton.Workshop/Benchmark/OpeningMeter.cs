using Rumbleton.Workshop.Driving;
using Rumbleton.Workshop.Verbs;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>
/// Times screens as they open, through the real renderer. Between openings the game is stepped without it, so the frames
/// that a player would spend getting from one screen to the next give no screen a head start.
/// </summary>
public sealed class OpeningMeter(GameDriver game, FrameMeter meter)
{
    /// <summary>A screen that has not shown whole after this many frames is given up on.</summary>
    private const int Patience = 120;

    private const int FramesOfUsualMenu = 31, FramesBefore = 2;

    private readonly LookingRenderer looking = new(meter.Renderer);
    private readonly List<(string Screen, List<double> Times, bool Shown)> timed = [];

    /// <summary>
    /// Plays the launch to its end through the real renderer, each frame covering as much time as the one before took, and
    /// answers how long that took in seconds.
    /// </summary>
    public double Load()
    {
        game.App.Graphics.Renderer = looking;
        var shortest = TimeSpan.FromSeconds(1.0 / game.Options.FrameRate);
        var frame = shortest;
        double milliseconds = 0;
        int frames = 0;
        for (; !game.IsLoaded; frames++)
        {
            double took = meter.Time(() => game.Step(frame));
            milliseconds += took;
            frame = TimeSpan.FromMilliseconds(Math.Max(shortest.TotalMilliseconds, took));
        }

        game.App.Graphics.Renderer = null;
        Verb.Progress($"Loaded in {frames} frames, {milliseconds / 1000:0.0} s");
        return Math.Round(milliseconds / 1000, 1);
    }

    /// <summary>What the portraits that the renderer keeps for the loaded scenes take, with their mipmaps.</summary>
    public double PortraitMegabytes()
    {
        const double BytesPerPixel = 4 * 4 / 3.0;
        long pixels = Stage.Loaded
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllBelow<Image>(includeInactive: true))
            .Select(image => (image.Sprite as PictureSprite)?.Texture)
            .OfType<Portrait>()
            .Distinct()
            .Where(meter.Renderer.Prepare)
            .Sum(portrait => (long)portrait.Width * portrait.Height);
        return Math.Round(pixels * BytesPerPixel / (1 << 20), 1);
    }

    /// <summary>The openings, each frame weighed against the frame of the screen now in view with nothing moving on it.</summary>
    public List<Opening> Weighed()
    {
        game.App.Graphics.Renderer = looking;
        double usual = meter.Measure(FramesOfUsualMenu, () => game.Step()).Median;
        game.App.Graphics.Renderer = null;
        Verb.Progress($"A usual menu frame: {usual:0.0} ms");
        return [.. timed.Select(opening => new Opening(
            opening.Screen,
            Math.Round(opening.Times.Sum(time => Math.Max(1, time / usual)), 1),
            Math.Round(opening.Times.Sum(), 1),
            opening.Shown))];
    }

    public OpeningMeter Click(string caption, string screen, Func<bool> shown)
    {
        var place = game.PlaceOf(caption);
        return Open(screen, () => game.MouseDown(place).MouseUp(place), shown);
    }

    public OpeningMeter Press(Key key, string screen, Func<bool> shown) => Open(screen, () => game.Hold(key).Release(key), shown);

    private OpeningMeter Open(string screen, Action input, Func<bool> shown)
    {
        game.App.Graphics.Renderer = looking;
        looking.Awaited = () => false;
        for (int i = 0; i < FramesBefore; i++) game.Step();

        input();
        looking.Awaited = shown;
        var times = new List<double>();
        while (times.Count < Patience && !looking.ShowedAwaited) times.Add(meter.Time(() => game.Step()));

        game.App.Graphics.Renderer = null;
        game.Rest();
        timed.Add((screen, times, looking.ShowedAwaited));
        string each = string.Join(" + ", times.Select(time => $"{time:0}"));
        Verb.Progress($"{screen}: {each} ms{(looking.ShowedAwaited ? "" : ", and never shown whole")}");
        return this;
    }
}
