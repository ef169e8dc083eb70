using static Rumbleton.Content.Kit.Synth.Contour;
using static Rumbleton.Content.Kit.Synth.Waves;

namespace Rumbleton.Content.Kit.Synth;

/// <summary>The layers that sounds are made of.</summary>
public static class Instruments
{
    /// <summary>The weight of a blow. At full level a pure tone would drown the noise that it is layered with.</summary>
    public static Signal Thump(float seconds, float hertz) => Sine(seconds, Drop(hertz * 3.5f, hertz)).Decay().Drive(2.5f) * 0.45f;

    /// <summary>The sharp front of a blow.</summary>
    public static Signal Crack(float seconds, float hertz) => Noise(seconds).BandPass(hertz, 0.9f).Decay(0.001f, 5).Drive(2).PeakingAt(1);

    /// <summary>A burst of noise that dulls as it dies.</summary>
    public static Signal Blast(float seconds, float from, float to) =>
        Noise(seconds).LowPass(Drop(from, to)).Decay(0.004f, 2).Drive(3);

    public static Signal Rumble(float seconds, float hertz) => Noise(seconds).LowPass(hertz).Drive(3).Tremolo(Glide(17, 9), 0.4f);

    public static Signal Whoosh(float seconds, Contour hertz) => Noise(seconds).BandPass(hertz, 2.5f).Shape(0, 0.4f, 1, 0.35f, 0);

    /// <summary>Something hollow being tapped.</summary>
    public static Signal Knock(float seconds, float hertz) => Struck(seconds, hertz, 1, 1.58f, 2.71f) + Crack(0.012f, hertz * 3) * 0.5f;

    public static Signal Clang(float seconds, float hertz) => Struck(seconds, hertz, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.83f, 6.1f);

    public static Signal Bell(float seconds, float hertz) => Struck(seconds, hertz, 1, 2, 3.01f, 4.2f);

    public static Signal Marimba(float seconds, float hertz) => Struck(seconds, hertz, 1, 3.98f);

    public static Signal Bleep(float seconds, float hertz) => Square(seconds, hertz).LowPass(hertz * 4).Decay(0.003f, 1);

    public static Signal Bubble(float seconds, float hertz) => Sine(seconds, Glide(hertz, hertz * 2.6f)).Decay(0.004f, 2);

    public static Signal Brass(float seconds, float hertz) =>
        (Saw(seconds, Around(hertz).Wobble(5.5f, 0.005f)) + Saw(seconds, hertz * 1.004f) * 0.6f)
        .LowPass(Glide(hertz * 3, hertz * 6, hertz * 4, hertz * 2.5f)).Fade(0.015f, seconds * 0.4f).PeakingAt(1);

    /// <summary>A voice: a buzz at a pitch, with some breath, through a mouth that is wide at 900 Hz and nearly shut at 300.</summary>
    public static Signal Throat(float seconds, Contour pitch, Contour mouth, float breath = 0.3f)
    {
        var buzz = Saw(seconds, pitch) + Saw(seconds, pitch * 0.503f) * breath + Noise(seconds) * (2 * breath);
        var voice = buzz.BandPass(mouth, 3) + buzz.BandPass(mouth * 1.8f, 4) * 0.7f + buzz.BandPass(mouth * 3.6f, 6) * 0.25f;
        return (voice + buzz.LowPass(mouth * 0.5f) * 0.5f).Fade(seconds * 0.08f, seconds * 0.4f).PeakingAt(1);
    }

    /// <summary>Many small sounds of random pitch that thin out and fade: falling debris, bubbles, a shower of coins.</summary>
    public static Signal Patter(float seconds, int count, float lowest, float highest, Func<float, Signal> piece)
    {
        var dice = new Dice(count + (int)lowest);
        return Signal.Layer(Enumerable.Range(0, count).Select(index =>
        {
            float along = (index + dice.Fraction()) / count;
            return (piece(dice.Range(lowest, highest)) * (dice.Range(0.5f, 1) * (1 - 0.8f * along)), seconds * MathF.Pow(along, 1.4f));
        })).PeakingAt(1);
    }

    /// <summary>Stones landing.</summary>
    public static Signal Debris(float seconds, int count) => Patter(seconds, count, 350, 2200, hertz => Crack(0.11f, hertz));

    /// <summary>Overtones, as multiples of the pitch, of which the higher are fainter and die sooner.</summary>
    private static Signal Struck(float seconds, float hertz, params float[] overtones) => Signal.Layer(overtones
        .Where(ratio => hertz * ratio < AudioClip.SampleRate * 0.4f)
        .Select(ratio => (Sine(seconds / MathF.Sqrt(ratio), hertz * ratio).Decay(0.001f) * (1 / ratio), 0f))).PeakingAt(1);
}
