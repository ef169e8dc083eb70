/*
 * Builds the rating window around a RateMe that is handed to the caller, in an overlay that starts
 * hidden as a whole, so neither the window nor the component is active until that overlay is
 * switched on.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Services;

/// <summary>The prompt to rate the game.</summary>
public static class RateScreen
{
    public static SceneObject Build(out RateMe prompt)
    {
        prompt = new();
        var window = new Dialog("Having fun?", Pink, bannerWidth: 320)
        {
            new Row(gap: 2)
            {
                // The sizes run 68, 80, 92, 80, 68, and the delays grow by 0.07 from left to
                // right.
                Enumerable.Range(0, 5).Select(i => Picture(Icons.Star, 92 - 12 * Math.Abs(i - 2)).PoppingIn(0.1f + 0.07f * i)),
            },
            Sentence("If you enjoy Rumbleton, a rating would make a monster very happy.", width: 440, size: 23),
            new Row(gap: 24)
            {
                Button("No thanks", Tone.Stop, out prompt.buttonRateNo, 200),
                Button("Rate it", Tone.Go, out prompt.buttonRateYes, 200),
            },
        };
        prompt.window1 = window;
        return new Overlay("Rate prompt", ScreenOrder.Prompts + 1) { prompt, window }.Hidden();
    }
}
