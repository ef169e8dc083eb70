/*
 * Measures the samples of every clip in the game: peak, loudness, balance around zero and the join
 * of a loop, and then compares the clips in pairs to find any that sound nearly the same.
 */
using Rumbleton.Content.Kit.Synth;
using Rumbleton.Content.Sound;

namespace Rumbleton.Tests.Content.Sound;

public sealed class SoundsTests
{
    [Fact]
    public void EveryClipIsCleanAndAtTheCommonLoudness() => Assert.All(Sounds.All, clip =>
    {
        float[] samples = clip.Samples;
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        Assert.InRange(Mastering.Loudness(samples) - Mastering.CommonLoudness, -6, 2.5f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        // A clip begins and ends in silence or else it is a loop, whose seam is no steeper than what lies beside it.
        float[] seam = [.. samples[^50..], .. samples[..50]];
        // The hundred samples give 99 steps, and the one at index 49 leads from the clip's last
        // sample to its first.
        float[] steps = [.. seam.Zip(seam.Skip(1), (one, next) => Math.Abs(next - one))];
        if (samples[0] == 0) Assert.InRange(samples[^1], -0.002f, 0.002f);
        else Assert.True(steps[49] < steps.Max(), "The loop clicks");
    });

    [Fact]
    public void NoTwoClipsAreAlike()
    {
        var prints = Sounds.All.Select(clip => (clip.Name, Print: Fingerprint(new(clip.Samples)))).ToList();
        // Ordering by name takes each pair once and no clip with itself. The difference runs from
        // 0 for equal prints to 1 for prints with nothing in common: (1, 3) against (2, 2) gives 2
        // / 8 = 0.25.
        var twins =
            from one in prints
            from other in prints
            where string.CompareOrdinal(one.Name, other.Name) < 0
            let difference = one.Print.Zip(other.Print, (a, b) => Math.Abs(a - b)).Sum() / (one.Print.Sum() + other.Print.Sum())
            where difference < 0.1f
            select $"{one.Name} and {other.Name}: {difference}";
        Assert.Empty(twins);
    }

    /// <summary>The level of each half octave in each twentieth of the first second.</summary>
    private static float[] Fingerprint(Signal signal)
    {
        // Adding to a second of silence pads a short clip, so that all prints have equal length
        // and can be zipped.
        var second = Signal.Of(1, _ => 0) + new Signal([.. signal.Samples.Take(AudioClip.SampleRate)]);
        return
        [
            .. from band in Enumerable.Range(0, 12)
               from slice in second.BandPass(120 * MathF.Pow(2, band / 2f), 6).Samples.Chunk(AudioClip.SampleRate / 20)
               select slice.Average(Math.Abs),
        ];
    }
}
