/*
 * Makes the short sounds of buttons, upgrades, countdowns and the newspaper panel. Simple waves
 * and noise bursts are shaped by Decay or Fade, so that they do not start or stop with a hard
 * edge, and are then passed to Effect or Jingle.
 */
using Rumbleton.Content.Kit.Synth;
using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Instruments;
using static Rumbleton.Content.Kit.Synth.Mastering;
using static Rumbleton.Content.Kit.Synth.Music;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Sound;

// Buttons and panels.
public static partial class Sounds
{
    public static AudioClip Click { get; } = Effect(() =>
        Sine(0.06f, Drop(1250, 720)).Decay() + Crack(0.008f, 3000) * 0.25f, Presence.Background, vary: 0.04f);

    public static AudioClip Pop { get; } = Effect(() => Bubble(0.09f, 380), Presence.Background, vary: 0.08f);

    public static AudioClip Upgrade { get; } = Jingle(() =>
        Tune("C5 E5 G5 C6 E6 G6 -", 0.05f, Bleep, ring: 0.06f).Echo(0.12f, 0.25f));

    public static AudioClip CountdownBeep { get; } = Jingle(() => Triangle(0.14f, 660).Fade(0.004f, 0.06f));

    /// <summary>
    /// Built from the countdown beep's triangle wave, an octave up (1320 = 2 × 660) and about three
    /// times as long, so it answers the beeps. The quieter 880 adds a fifth below.
    /// </summary>
    public static AudioClip CountdownGo { get; } = Jingle(() =>
        (Triangle(0.45f, 1320) + Triangle(0.45f, 880) * 0.6f).Fade(0.004f, 0.3f));

    /// <summary>
    /// Tremolo takes a contour here, not a number: the flutter quickens from 7 to 20 a second as
    /// the filter opens.
    /// </summary>
    public static AudioClip NewspaperSpin { get; } = Effect(() =>
        Noise(0.9f).BandPass(Glide(600, 2400), 1.5f).Tremolo(Glide(7, 20)).Fade(0.3f, 0.1f), vary: 0);

    public static AudioClip NewspaperLand { get; } = Effect(() =>
        Crack(0.13f, 1100) + Thump(0.13f, 125) * 0.5f + Crackle(0.22f, 350).HighPass(2500).Decay() * 0.3f);
}
