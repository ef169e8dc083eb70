/*
 * Makes the sounds of pickups, prizes, vending machines, portals and the small games. Struck
 * instruments are passed as functions: Tune plays one through a string of steps of fixed length,
 * and Patter calls one with the pitches it picks. Delays given to At line the layers up with one
 * another, so changing a step length or a duration means checking those delays too. Effect, Jingle
 * or Drone then turns the finished signal into a clip.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Music;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// Pickups, prizes and the games behind the portals.
public static partial class Sounds
{
    public static AudioClip Coin { get; } = Effect(() => Tune("A5 E6", 0.06f, Bell, ring: 0.3f), vary: 0.03f);

    public static AudioClip CoinShower { get; } = Effect(() => Patter(0.9f, 22, 1700, 3100, hertz => Bell(0.25f, hertz)));

    /// <summary>
    /// Three rising hits at 0, 0.08 and 0.15 s. The second clang is 1350 / 900 = 1.5 times the
    /// first, a musical fifth.
    /// </summary>
    public static AudioClip AmmoCollect { get; } = Effect(() =>
        Clang(0.06f, 900) + Clang(0.09f, 1350).At(0.08f) + Bleep(0.14f, 1047).At(0.15f) * 0.35f, vary: 0.03f);

    public static AudioClip ScoreTally { get; } = Effect(() =>
        Marimba(0.07f, 1319) + Crack(0.01f, 4000) * 0.2f, Presence.Background, vary: 0.03f);

    /// <summary>
    /// The paper crackle lasts 0.22 s and the bubble and tune enter at 0.2 s, so the prize sounds
    /// just as the tearing stops.
    /// </summary>
    public static AudioClip GiftOpen { get; } = Effect(() =>
        Crackle(0.22f, 600).BandPass(Glide(1800, 4200), 1).Fade(0.02f, 0.05f) * 0.6f
        + (Bubble(0.09f, 280) + Tune("F5 A5 C6 F6", 0.06f, Marimba, ring: 0.4f) * 0.7f).At(0.2f), vary: 0);

    public static AudioClip EggWobble { get; } = Effect(() =>
        Knock(0.09f, 430) + Knock(0.09f, 350).At(0.12f) * 0.8f + Knock(0.07f, 470).At(0.22f) * 0.5f);

    public static AudioClip EggCrack { get; } = Effect(() =>
        Crack(0.03f, 3000).At(0, 0.07f, 0.11f) + Crackle(0.2f, 260).BandPass(2600).Decay().At(0.1f)
        + Bubble(0.1f, 330).At(0.2f) * 0.5f);

    /// <summary>
    /// The three-note chord is the seventh step, at 6 × 0.095 = 0.57 s, and the sparkle enters at
    /// 0.55 s to crown it. Move one with the other.
    /// </summary>
    public static AudioClip NewMonster { get; } = Jingle(() =>
        (Tune("D4 F#4 A4 D5 - A4 D5+F#5+A4 - - - - - -", 0.095f, Brass) + Sparkle(0.9f).At(0.55f) * 0.35f).Reverb(0.7f));

    public static AudioClip VendingToken { get; } = Effect(() =>
        Clang(0.16f, 2100) + Patter(0.35f, 6, 1500, 2500, hertz => Clang(0.07f, hertz)).At(0.12f) * 0.6f
        + Knock(0.14f, 210).At(0.5f));

    /// <summary>
    /// Five knocks 0.16 s apart end at 0.64 + 0.12 = 0.76 s, so the 0.8 s rattle covers them from
    /// first to last.
    /// </summary>
    public static AudioClip VendingShake { get; } = Effect(() =>
        Knock(0.12f, 150).At(0, 0.16f, 0.32f, 0.48f, 0.64f) + Patter(0.8f, 26, 600, 1400, hertz => Knock(0.04f, hertz)) * 0.6f);

    public static AudioClip VendingPrize { get; } = Jingle(() =>
        Thump(0.18f, 110) + Tune("E5 G#5 B5 E6+B5", 0.08f, Bleep, ring: 0.12f).Echo(0.16f, 0.3f).At(0.15f) * 0.7f);

    /// <summary>
    /// The sparkle runs from 0.6 to 1.3 s and so stops with the saw, which fades over its last 0.4
    /// s. The wobble bends the band-pass frequency and leaves the saw's pitch alone.
    /// </summary>
    public static AudioClip Portal { get; } = Effect(() =>
        (Saw(1.3f, Glide(90, 240, 900)).BandPass(Glide(300, 1200, 3600).Wobble(9, 0.3f), 5).Fade(0.3f, 0.4f)
        + Sparkle(0.7f).At(0.6f) * 0.3f).Reverb(0.8f, 0.4f), vary: 0);

    /// <summary>
    /// Whole cycles fit the 3 s loop: 2/3 × 3 = 2 wobbles and 7 × 3 = 21 tremolo swings. Other
    /// rates could click or jump at the seam.
    /// </summary>
    public static AudioClip PortalHum { get; } = Drone(3, seconds =>
        (Saw(seconds, 147) + Saw(seconds, 221) * 0.7f).BandPass(Around(700).Wobble(2 / 3f, 0.5f), 5)
        + Sine(seconds, 1175).Tremolo(7) * 0.1f);

    public static AudioClip Whack { get; } = Effect(() =>
        Knock(0.12f, 560) + Thump(0.14f, 130) * 0.7f + Triangle(0.32f, Glide(210, 420).Wobble(24, 0.16f)).Decay(0.02f, 2)
        .At(0.03f) * 0.45f);

    public static AudioClip WormPop { get; } = Effect(() =>
        Bubble(0.11f, 230) + Blast(0.16f, 1500, 350) * 0.3f + Sine(0.18f, Glide(620, 1250)).Decay(0.03f, 1).At(0.08f) * 0.35f,
        vary: 0.12f);

    /// <summary>
    /// Shared by NewMonster and Portal. It is a private method returning a raw Signal, so callers
    /// can still place and scale it, and All does not list it.
    /// </summary>
    private static Signal Sparkle(float seconds) => Patter(seconds, 14, 2400, 5200, hertz => Marimba(0.22f, hertz));
}
