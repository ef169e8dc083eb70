/*
 * Makes the roars, cries and wails of monsters, animals and people. Most start from Throat, given
 * a pitch contour and a second contour that moves the colour of the voice, both spread over the
 * same duration; the robot, alien, trumpet, hiss and ghost start from plain waves or noise
 * instead. Several voices go through the private Roar method, which adds the growl, the distortion
 * and the echo of a room. The order of the chained calls matters, since each works on the result
 * of the one before.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// Roars and cries.
public static partial class Sounds
{
    public static AudioClip RoarDeep { get; } = Effect(() =>
        Roar(Throat(1.3f, Glide(75, 120, 105, 58).Rough(0.07f), Glide(330, 680, 600, 300), 0.5f), growl: 27));

    public static AudioClip RoarScreech { get; } = Effect(() =>
        Roar(Throat(1, Glide(480, 860, 790, 430).Rough(0.035f), Glide(900, 1500, 950), 0.25f), growl: 64));

    /// <summary>
    /// The voice has its own slow 17-a-second flutter before Roar adds the faster one at 41, so two
    /// rhythms rub against each other.
    /// </summary>
    public static AudioClip RoarGrowl { get; } = Effect(() =>
        Roar(Throat(0.95f, Glide(52, 66, 47).Rough(0.1f), Glide(260, 420, 250), 0.4f).Tremolo(17, 0.7f), growl: 41));

    /// <summary>
    /// Two 0.15 s grunts at 0 and 0.18 s end by 0.33 s, and the full roar follows at 0.37 s. Only
    /// that last part goes through Roar.
    /// </summary>
    public static AudioClip RoarApe { get; } = Effect(() =>
        Throat(0.15f, Glide(150, 230, 170), 380, 0.2f).At(0, 0.18f) * 0.7f
        + Roar(Throat(0.8f, Glide(140, 210, 185, 105).Rough(0.05f), Glide(500, 850, 740, 420), 0.4f), growl: 33).At(0.37f));

    /// <summary>
    /// A tremolo at 420 a second is too fast to hear as pulsing and adds new tones instead, which
    /// makes the voice metallic. The 0.012 s echo is likewise heard as a ring, not as a repeat.
    /// </summary>
    public static AudioClip RoarRobot { get; } = Effect(() =>
        Square(1, Glide(55, 150, 150, 147, 70)).Tremolo(420).BandPass(Glide(400, 1700, 500), 3).Tremolo(14, 0.5f).Drive(2)
        .Fade(0.03f, 0.25f).Echo(0.012f, 0.6f).Reverb(0.4f));

    public static AudioClip RoarSquelch { get; } = Effect(() =>
        Throat(0.9f, Glide(95, 150, 70).Wobble(13, 0.2f), Glide(350, 700, 300).Wobble(9, 0.35f), 0.15f)
        + Patter(0.9f, 16, 170, 620, hertz => Bubble(0.08f, hertz)) * 0.7f);

    public static AudioClip RoarAlien { get; } = Effect(() =>
        Triangle(1, Glide(300, 1100, 620, 950, 240).Wobble(19, 0.14f)).Tremolo(Glide(90, 260)).Fade(0.05f, 0.3f)
        .Echo(0.11f, 0.35f));

    public static AudioClip RoarTrumpet { get; } = Effect(() =>
        Saw(1, Glide(290, 520, 560, 540, 400).Rough(0.015f)).BandPass(Glide(900, 1900, 1200), 1.4f).Tremolo(38, 0.4f).Drive(3)
        .Fade(0.05f, 0.3f).Reverb(0.5f));

    public static AudioClip RoarHowl { get; } = Effect(() =>
        Throat(1.5f, Glide(230, 440, 470, 450, 300).Wobble(5, 0.012f), Glide(380, 560, 400), 0.03f).Reverb(0.8f));

    /// <summary>
    /// The fade encloses noise and crackle together. Both last 0.95 s, so they swell and vanish as
    /// one breath.
    /// </summary>
    public static AudioClip RoarHiss { get; } = Effect(() =>
        (Noise(0.95f).BandPass(Glide(2600, 5200, 3600), 2.5f) + Crackle(0.95f, 300).BandPass(2400).Tremolo(24) * 0.7f)
        .Fade(0.1f, 0.45f));

    public static AudioClip RoarSqueak { get; } = Effect(() =>
        Throat(0.45f, Glide(520, 900, 820, 480).Wobble(22, 0.03f), Glide(900, 1700, 800), 0.05f).Reverb(0.25f));

    /// <summary>
    /// Two short calls at 0 and 0.14 s lead to the long one at 0.32 s; Drive is chained to the long
    /// call alone.
    /// </summary>
    public static AudioClip RoarSquawk { get; } = Effect(() =>
        Throat(0.09f, Glide(330, 420), 850, 0.15f).At(0, 0.14f) * 0.7f
        + Throat(0.45f, Glide(430, 760, 700, 560).Rough(0.04f), Glide(900, 1350), 0.15f).Drive(2).At(0.32f));

    public static AudioClip Pain { get; } = Effect(() =>
        Throat(0.3f, Glide(250, 290, 135).Rough(0.03f), Glide(820, 380), 0.2f).Drive(2) + Thump(0.14f, 110) * 0.7f);

    /// <summary>
    /// The body hits the ground at 1.15 s, while the 1.5 s voice is still sinking, and one reverb
    /// over the whole sum ties the cry to the fall.
    /// </summary>
    public static AudioClip Death { get; } = Effect(() =>
        (Throat(1.5f, Glide(210, 240, 150, 95, 48).Wobble(6, 0.05f).Rough(0.03f), Glide(800, 620, 260), 0.3f).Drive(2)
        + (Thump(0.7f, 48) + Blast(0.6f, 1100, 150) * 0.5f).At(1.15f)).Reverb(0.7f), vary: 0.02f);

    public static AudioClip Cow { get; } = Effect(() =>
        Throat(0.95f, Glide(115, 150, 158, 150, 112).Wobble(6, 0.01f), Glide(230, 330, 620, 560, 330), 0.04f), vary: 0.1f);

    public static AudioClip Scream { get; } = Effect(() =>
        Throat(0.9f, Glide(620, 930, 900, 840, 560).Wobble(8, 0.035f), Glide(1050, 900), 0.04f).Reverb(0.3f));

    /// <summary>
    /// The shape 0, 1, 0.5, 1, 0 gives two swells in 2.2 s. The whoosh ends at 3 s, just inside the
    /// 3.2 s loop.
    /// </summary>
    public static AudioClip Ghost { get; } = Pattern(3.2f, () =>
        Triangle(2.2f, Glide(330, 520, 410, 560, 280).Wobble(5.5f, 0.03f)).LowPass(1200).Shape(0, 1, 0.5f, 1, 0).Reverb(1.2f, 0.5f)
        + Whoosh(3, Glide(500, 1100, 450)) * 0.3f);

    /// <summary>
    /// Tremolo comes before Drive so that the distortion bites harder at the peaks of the growl.
    /// Reverb comes last, which keeps its tail undistorted; callers therefore pass a dry voice.
    /// </summary>
    private static Signal Roar(Signal voice, float growl) => voice.Tremolo(growl, 0.45f).Drive(3).Reverb(0.6f, 0.2f);
}
