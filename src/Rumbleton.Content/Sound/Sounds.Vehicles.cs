/*
 * Makes engine loops, sirens, jingles, hooves and weapon sounds. Drone recipes receive their
 * length and fill it with steady layers, Pattern recipes place events inside a stated loop length,
 * and Effect makes the one-offs. For a clean loop a drone's rates must complete whole cycles in
 * its length, and a pattern's last event must lead evenly back to its first.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Music;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// Traffic, the army and what they fire.
public static partial class Sounds
{
    public static AudioClip Engine { get; } = Drone(1.5f, seconds =>
        Saw(seconds, Around(64).Rough(0.02f)).LowPass(420, 1.5f).Tremolo(16, 0.45f) + Rumble(seconds, 260) * 0.25f);

    public static AudioClip TankTracks { get; } = Drone(2, seconds =>
        Square(seconds, Around(41).Rough(0.03f)).BandPass(190, 1) + Noise(seconds).BandPass(1300, 9).Tremolo(9).Tremolo(9) * 0.7f);

    /// <summary>
    /// Both waves follow the same contour, so the square only sharpens the triangle's tone. One
    /// wobble a second gives two full wails in the loop.
    /// </summary>
    public static AudioClip Siren { get; } = Drone(2, seconds =>
        (Triangle(seconds, Around(860).Wobble(1, 0.24f)) + Square(seconds, Around(860).Wobble(1, 0.24f)) * 0.25f).LowPass(2600));

    /// <summary>
    /// Eighteen blade beats at 1/12 s fill 18 / 12 = 1.5 s exactly, so the first beat of the next
    /// round falls in time. Changing the count or the divisor means changing the length.
    /// </summary>
    public static AudioClip Helicopter { get; } = Pattern(1.5f, () =>
        (Blast(0.1f, 1500, 280) + Thump(0.07f, 85) * 0.6f).At([.. Enumerable.Range(0, 18).Select(blade => blade / 12f)])
        + Sine(1.6f, 1900).Fade(0.1f, 0.1f) * 0.015f);

    public static AudioClip Jet { get; } = Drone(2.5f, seconds =>
        Noise(seconds).BandPass(Around(950).Wobble(0.4f, 0.25f), 0.8f) + Rumble(seconds, 240) * 0.4f
        + Noise(seconds).BandPass(3400, 40) * 0.25f);

    /// <summary>
    /// Saws at 82 and 84 beat against each other twice a second, which gives the heavy throb; that
    /// is four beats in the 2 s loop.
    /// </summary>
    public static AudioClip Bomber { get; } = Drone(2, seconds =>
        (Saw(seconds, 82) + Saw(seconds, 84) + Saw(seconds, 123.5f) * 0.5f).LowPass(650) + Rumble(seconds, 300) * 0.5f);

    /// <summary>
    /// Both voices have 32 steps of 0.19 s, and the loop length is worked out from the same
    /// numbers. A step added to one voice must be added to the other and to the 32, or the tune
    /// slips.
    /// </summary>
    public static AudioClip IceCreamJingle { get; } = Pattern(32 * 0.19f, () =>
        Tune("G5 E5 G5 C6 B5 G5 D5 - F5 D5 F5 B5 A5 G5 E5 - G5 E5 G5 C6 D6 C6 A5 - G5 B5 D6 B5 C6 - - .", 0.19f, Bell, ring: 0.4f)
        + Tune("C4 . G4 . G3 . G4 . D4 . G4 . C4 . G4 . C4 . G4 . F4 . A4 . G3 . G4 . C4 . . .", 0.19f, Marimba, ring: 0.3f) * 0.45f,
        vary: 0);

    /// <summary>
    /// Two three-beat strides about 0.48 s apart. The last knock ends at 0.69 + 0.09 = 0.78 s, and
    /// the silence up to 0.96 s separates the strides across the loop.
    /// </summary>
    public static AudioClip Hooves { get; } = Pattern(0.96f, () =>
        Knock(0.07f, 520).At(0, 0.48f) * 0.7f + Knock(0.07f, 660).At(0.1f, 0.585f) * 0.6f + Knock(0.09f, 410).At(0.21f, 0.69f));

    public static AudioClip Missile { get; } = Effect(() =>
        Thump(0.12f, 140) * 0.5f + Noise(0.7f).BandPass(Glide(650, 2100, 3000), 2.2f).Decay(0.04f, 1.2f), Presence.Background,
        vary: 0.12f);

    public static AudioClip BulletHit { get; } = Effect(() =>
        Knock(0.08f, 340) + Crack(0.05f, 2800) * 0.7f + Sine(0.16f, Glide(2700, 1300)).Decay() * 0.25f, vary: 0.14f);

    public static AudioClip AlarmBell { get; } = Pattern(1, () =>
        Clang(0.35f, 1180).At([.. Enumerable.Range(0, 16).Select(strike => strike / 16f)]), vary: 0);
}
