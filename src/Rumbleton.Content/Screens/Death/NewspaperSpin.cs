/*
 * Poses the page by its age. OnEnabled decides whether this showing spins and, if so, picks a
 * story; Pose then sets the angle and scale until the page lands. Without a spin, the page takes
 * its resting tilt and full size at once.
 */
namespace Rumbleton.Content.Screens.Death;

/// <summary>Whirls the front page in, under a fresh headline, the first time that it is seen after a run.</summary>
public sealed class NewspaperSpin : UiMotion
{
    private const float Seconds = 0.6f, Turns = 2, RestingTilt = 1.5f;

    private static readonly (string Headline, string Line)[] Stories =
    [
        ("MONSTER TOPPLED!", "\"It only wanted to play,\" says owner of former house"),
        ("TOWN NOW FLATTER!", "Residents praise the new, uninterrupted views"),
        ("BEAST TAKES A NAP!", "Army claims victory and asks everyone to whisper"),
        ("WHAT A MESS!", "Mayor appeals for volunteers, brooms and a very big dustpan"),
        ("BUILDERS DELIGHTED!", "Order books full until the end of the century"),
        ("RAMPAGE IS OVER!", "Experts quite sure that it will never happen again"),
    ];

    public Label headline = null!, subText = null!;

    private bool spinning;

    protected override void OnEnabled()
    {
        // The flag is only read here, so each showing spins until something else sets it.
        spinning = !GameData.hasSeenDeathScreen;
        if (spinning)
        {
            (headline.Text, subText.Text) = Dice.Effects.Pick(Stories);
            AudioManager.Instance.PlaySound(AudioManager.Instance.newspaperSpinSound);
        }

        base.OnEnabled();
    }

    protected override void Pose(float age)
    {
        float done = spinning ? Scalar.Clamp01(age / Seconds) : 1;
        Owner.LocalAngles = new(0, 0, RestingTilt + 360 * Turns * (1 - Ease.Out.Apply(done)));
        // Squaring delays the growth: halfway through, the easing is given just 0.25.
        Owner.LocalScale = new(float.Lerp(0.05f, 1, Ease.Overshoot.Apply(done * done)));
        if (!spinning || done < 1) return;
        // Cleared on landing, so that the sound plays once and later poses stay at rest.
        spinning = false;
        AudioManager.Instance.PlaySound(AudioManager.Instance.newspaperLandSound);
    }
}
