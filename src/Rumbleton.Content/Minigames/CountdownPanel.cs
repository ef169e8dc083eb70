/*
 * Turns a title and four beats into one animated widget that starts hidden. Build makes a clip
 * that shows each word, plays its sound and triggers the receiver handed out, so that whoever
 * holds the receiver learns when play may start.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames;

/// <summary>A mini-game's title, then "3, 2, 1, GO!".</summary>
internal static class CountdownPanel
{
    private const float BeatSeconds = 0.65f;

    private static readonly (string Text, Colour Colour)[] Beats = [("3", Coral), ("2", Orange), ("1", Sun), ("GO!", Go)];

    public static Widget Build(MiniGame game, float titleSeconds, bool clearsFirst, out AnimationEventReceiver finished)
    {
        float seconds = titleSeconds + Beats.Length * BeatSeconds;
        // Clip times run from 0 to 1. With a 0.6-second title the whole lasts 3.2 seconds, so "3"
        // comes at 0.1875 and "GO!" at about 0.797.
        float Beat(int index) => (titleSeconds + index * BeatSeconds) / seconds;

        int go = Beats.Length - 1;
        var count = Clip.Once("Countdown", seconds, clip =>
        {
            clip.Show(nameof(Banner), 0, Beat(0));
            foreach (var (index, beat) in Beats.Index())
            {
                var sound = index == go ? Sounds.CountdownGo : Sounds.CountdownBeep;
                // Ends a hair early, so that two words do not show at once.
                clip.Show(beat.Text, Beat(index), Beat(index + 1) - 1e-4);
                clip.Event<AudioSource>(Beat(index), source => source.PlayOneShot(sound));
            }

            clip.Event<AnimationEventReceiver>(clearsFirst ? 1 : Beat(go), receiver => receiver.TriggerEvent());
        });

        return new Widget("Countdown", Animator.Playing(count), new AudioSource(), finished = new())
        {
            Banner(game.Title, game.Colour, 380, 70).Pinned(0.5f, 0.5f, y: 128).PoppingIn(),
            Beats.Select(beat => Title(beat.Text, 130).Tinted(beat.Colour).At(0, 0).PoppingIn().Hidden()),
        }.Hidden();
    }
}
