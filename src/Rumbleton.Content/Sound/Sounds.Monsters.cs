/*
 * Makes the sounds of monsters moving, hitting and using their powers. A recipe layers short
 * signals, places them in time with At, and passes the sum to Effect for a one-off sound or to
 * Drone for a loop. Contours such as Glide or Drop steer a pitch or a filter over the layer's
 * length, so a Wobble or Rough inside the argument bends that contour, while Tremolo or Fade after
 * the bracket acts on the sound itself.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// What monsters do with their feet, fists and powers.
public static partial class Sounds
{
    public static AudioClip Footstep { get; } = Effect(() =>
        Thump(0.26f, 62) + Blast(0.12f, 900, 200) * 0.35f, Presence.Background, vary: 0.12f);

    public static AudioClip FootstepLight { get; } = Effect(() =>
        Thump(0.1f, 150) + Crack(0.05f, 900) * 0.3f, Presence.Background, vary: 0.14f);

    public static AudioClip FootstepMetal { get; } = Effect(() =>
        Thump(0.2f, 75) + Clang(0.25f, 290) * 0.45f + Whoosh(0.14f, 3800).At(0.08f) * 0.15f, Presence.Background);

    /// <summary>
    /// The band-pass sweep from 350 up to 1700 makes the wet suck of the foot; the thump under it
    /// is kept to 0.6 so that it does not cover the sweep.
    /// </summary>
    public static AudioClip FootstepSquelch { get; } = Effect(() =>
        Thump(0.12f, 90) * 0.6f + Noise(0.2f).BandPass(Glide(350, 1700), 7).Decay(0.02f, 1), Presence.Background, vary: 0.14f);

    public static AudioClip Punch { get; } = Effect(() => Thump(0.2f, 105) + Crack(0.1f, 1500) * 0.9f, vary: 0.12f);

    public static AudioClip PunchHeavy { get; } = Effect(() =>
        (Thump(0.42f, 62) + Blast(0.3f, 2600, 260) * 0.7f).Reverb(0.3f, 0.15f), vary: 0.1f);

    /// <summary>
    /// The crack and thump share one At, so they land together at 0.13 s, while the 0.2 s whoosh is
    /// still rising to its top.
    /// </summary>
    public static AudioClip TailWhip { get; } = Effect(() =>
        Whoosh(0.2f, Glide(350, 900, 3200)) + (Crack(0.09f, 3200) + Thump(0.16f, 120) * 0.6f).At(0.13f));

    public static AudioClip Flap { get; } = Effect(() =>
        Whoosh(0.16f, Glide(900, 420, 240)) + Thump(0.09f, 130).At(0.06f) * 0.25f, vary: 0.1f);

    /// <summary>
    /// Bracketed knock and crackle form one bite, played at 0 and 0.17 s. The second ends at 0.17 +
    /// 0.13 = 0.30 s, so the gulp at 0.36 s follows a short gap.
    /// </summary>
    public static AudioClip Eat { get; } = Effect(() =>
        (Knock(0.08f, 240) + Crackle(0.13f, 420).BandPass(1700, 1).Decay(curve: 1)).At(0, 0.17f)
        + Sine(0.17f, Glide(330, 130, 300)).Fade(0.02f, 0.06f).At(0.36f) * 0.45f);

    public static AudioClip PenguinAttack { get; } = Effect(() =>
        Throat(0.17f, Glide(420, 620, 470).Rough(0.03f), 1150, 0.1f).Drive(2).At(0, 0.19f)
        + Patter(0.4f, 9, 2600, 5200, hertz => Bell(0.12f, hertz)) * 0.3f);

    /// <summary>
    /// The two saws fall side by side with a ratio near 1.5 (2240 to 1500, then 318 to 210), which
    /// keeps the interval steady on the way down. Only the first wobbles, so they never fuse into
    /// one tone.
    /// </summary>
    public static AudioClip Beam { get; } = Effect(() =>
        (Saw(0.8f, Drop(1500, 210).Wobble(32, 0.05f)) + Saw(0.8f, Drop(2240, 318))).LowPass(Glide(5200, 1900, 900), 4)
        .Fade(0.02f, 0.35f));

    /// <summary>
    /// Drive comes after the sum, so the buzz and the crackle distort each other; driving them
    /// apart would sound cleaner.
    /// </summary>
    public static AudioClip Electricity { get; } = Effect(() =>
        (Saw(0.6f, Glide(100, 125, 90).Rough(0.12f)).HighPass(500).Tremolo(23, 0.7f) + Crackle(0.6f, 160).BandPass(3800, 0.8f))
        .Drive(2).Fade(0.005f, 0.25f));

    public static AudioClip FireBreath { get; } = Effect(() =>
        (Noise(1).LowPass(Glide(500, 2400, 1500, 600)).Tremolo(19, 0.35f) + Rumble(1, 220) * 0.5f
        + Crackle(1, 45).LowPass(4500) * 0.5f).Fade(0.07f, 0.5f));

    public static AudioClip Fireball { get; } = Effect(() =>
        Blast(0.4f, 3400, 600).Tremolo(38, 0.5f) + Triangle(0.25f, Glide(640, 130)).Decay() * 0.7f);

    /// <summary>Heard ten times a second, so short and soft.</summary>
    public static AudioClip DragonSpit { get; } = Effect(() =>
        Blast(0.09f, 1800, 500) * 0.5f + Sine(0.1f, Glide(560, 210)).Decay(), Presence.Background, vary: 0.12f);

    public static AudioClip Abduct { get; } = Effect(() =>
        Sine(0.8f, Glide(260, 520, 1500).Wobble(15, 0.09f)).Fade(0.08f, 0.3f).Echo(0.07f, 0.35f));

    /// <summary>
    /// Drone hands over the length, and the layers must use it instead of a number of their own.
    /// Over the 2 s loop the rates make whole cycles, such as 6 × 2 = 12 wobbles and 3 × 2 = 6
    /// tremolo swings, so the end meets the start.
    /// </summary>
    public static AudioClip SaucerHum { get; } = Drone(2, seconds =>
        Sine(seconds, Around(440).Wobble(6, 0.06f)) * 0.5f + Triangle(seconds, 110).Tremolo(3, 0.4f) + Sine(seconds, 222) * 0.3f);
}
