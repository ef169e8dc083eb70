/*
 * Builds the sounds of breaking, falling and exploding by summing layers of synthesised signal and
 * handing the recipe to Effect, which yields an AudioClip. Plus mixes layers and a multiplier sets
 * a layer's loudness. The initialisers run with the other static initialisers of Sounds, so one
 * that throws leaves the whole class unusable. Calls bind before the multiplier and the multiplier
 * before plus, so a trailing filter or gain touches only the last layer unless brackets enclose
 * the sum. All finds these clips by reflection, while Smashes and Collapses name theirs by hand.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// Things breaking, falling and blowing up.
public static partial class Sounds
{
    public static AudioClip Smash { get; } = Effect(() =>
        Thump(0.28f, 80) + Blast(0.24f, 4200, 600) * 0.7f + Debris(0.35f, 9) * 0.5f, vary: 0.12f);

    public static AudioClip SmashBrick { get; } = Effect(() =>
        Thump(0.22f, 98) + Crack(0.14f, 900) + Patter(0.45f, 10, 380, 900, hertz => Knock(0.06f, hertz)) * 0.55f, vary: 0.12f);

    public static AudioClip SmashGlass { get; } = Effect(() =>
        Thump(0.22f, 88) + Crack(0.16f, 3600) * 0.7f + Patter(0.45f, 16, 2100, 4800, hertz => Clang(0.11f, hertz)) * 0.4f,
        vary: 0.1f);

    public static AudioClip Collapse { get; } = Effect(() =>
        Thump(0.5f, 55) + Rumble(1.4f, 330).Decay(0.05f, 1.2f) * 0.9f + Debris(1.2f, 34) * 0.7f, vary: 0.12f);

    /// <summary>
    /// The second thump starts at 0.55 s, before the first has run its 0.6 s, so the two blows
    /// join. The 2.2 s rumble outlasts the other layers and its shape ends at zero, which lets the
    /// fall die away.
    /// </summary>
    public static AudioClip CollapseTower { get; } = Effect(() =>
        Thump(0.6f, 46).At(0, 0.55f) * 0.8f + Rumble(2.2f, 240).Shape(0, 1, 0.9f, 0.5f, 0.2f, 0) + Debris(1.9f, 60) * 0.7f
        + Saw(0.7f, Glide(170, 95).Rough(0.04f)).BandPass(620, 6).Fade(0.1f, 0.4f) * 0.3f, vary: 0.1f);

    /// <summary>
    /// The Decay on the last line belongs to the Crackle alone, as does the 0.7; the crack and the
    /// knocks keep their full level.
    /// </summary>
    public static AudioClip CrunchWood { get; } = Effect(() =>
        Crack(0.06f, 2000) + Patter(0.2f, 8, 240, 720, hertz => Knock(0.07f, hertz)) + Crackle(0.25f, 180).BandPass(1500)
        .Decay() * 0.7f, vary: 0.14f);

    public static AudioClip CrunchMetal { get; } = Effect(() =>
        Clang(0.45f, 370) + Clang(0.3f, 545).At(0.07f) * 0.6f + Crackle(0.2f, 500).BandPass(2600).Decay(), vary: 0.16f);

    public static AudioClip CrunchLeaves { get; } = Effect(() =>
        Crackle(0.42f, 700).BandPass(Glide(4200, 2200), 1).Decay(0.03f, 1.5f) + Knock(0.07f, 310) * 0.45f, Presence.Background,
        vary: 0.14f);

    public static AudioClip Fountain { get; } = Effect(() =>
        Noise(1.8f).BandPass(Glide(1500, 3800, 3200, 2600), 1).Decay(0.03f, 1)
        + Patter(1.5f, 36, 420, 1400, hertz => Bubble(0.05f, hertz)) * 0.5f + Bubble(0.12f, 170) * 0.7f, Presence.Background);

    public static AudioClip ExplosionSmall { get; } = Effect(() => Thump(0.3f, 85) * 0.8f + Blast(0.5f, 5200, 520), vary: 0.14f);

    public static AudioClip ExplosionCar { get; } = Effect(() =>
        Thump(0.4f, 68) + Blast(0.75f, 3800, 380) + Patter(0.55f, 6, 480, 1300, hertz => Clang(0.18f, hertz)).At(0.1f) * 0.3f,
        vary: 0.14f);

    public static AudioClip ExplosionRocket { get; } = Effect(() =>
        Crack(0.08f, 2600) + Thump(0.3f, 95) * 0.7f + Blast(0.6f, 6500, 800) + Crackle(0.7f, 90).BandPass(3000, 1)
        .Decay(0.1f, 1) * 0.5f, vary: 0.12f);

    public static AudioClip ExplosionBig { get; } = Effect(() =>
        (Thump(0.9f, 44) + Blast(1.7f, 4200, 220) + Blast(0.7f, 2400, 300).At(0.16f) * 0.6f + Debris(1.2f, 22).At(0.3f) * 0.3f)
        .Reverb(0.8f), Presence.Huge);

    /// <summary>
    /// Brackets put the six layers through one reverb, so they share a space. The rumble, 4.5 s
    /// long, carries the tail after the debris, which starts at 0.7 s and ends at 3.7 s.
    /// </summary>
    public static AudioClip ExplosionNuke { get; } = Effect(() =>
        (Crack(0.25f, 2400) + Thump(2, 34) + Blast(3, 7000, 260) + Rumble(4.5f, 190).Shape(0, 1, 0.9f, 0.6f, 0.3f, 0.1f, 0) * 0.8f
        + Whoosh(3, Glide(1800, 700, 200)) * 0.5f + Debris(3, 50).At(0.7f) * 0.25f).Reverb(1.5f), Presence.Huge, vary: 0);
}
