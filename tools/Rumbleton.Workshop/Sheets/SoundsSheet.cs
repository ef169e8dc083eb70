/*
 * Turns each clip into a labelled picture on a contact sheet and, if the filter wants it, a WAV
 * file beside it. ColourAt computes every pixel independently: the upper 30% is the waveform and
 * the rest a spectrogram, with time running to the right and pitch upward. Both read the samples
 * through Around, which clips its span to the ends of the clip.
 */
using Rumbleton.Content.Kit;
using Rumbleton.Content.Kit.Synth;
using Rumbleton.Content.Sound;

namespace Rumbleton.Workshop.Sheets;

/// <summary>Every clip as a WAV file, and as its waveform over its spectrogram.</summary>
public sealed class SoundsSheet : Sheet
{
    private const int Width = 256, Height = 160;
    private const float WaveformFrom = 0.7f, LowestHertz = 50, HighestHertz = 12000, FaintestDecibels = -70, StrongestDecibels = -18;

    public override void Write(SheetJob job)
    {
        using var sheet = new ContactSheet(job, "sounds", cellWidth: 300, cellHeight: 220, columns: 6) { RowsPerPage = 6 };
        foreach (var clip in Sounds.All)
        {
            int before = job.Items;
            string label = $"{clip.Name}  {new Signal(clip.Samples).Seconds:0.0} s  {Mastering.Loudness(clip.Samples):0} dB";
            sheet.Add(label, PixelTexture.Painted(Width, Height, place => ColourAt(clip.Samples, place)));
            // Add does not report whether it took the label, so a risen count is the sign that
            // this clip is wanted.
            if (job.Items > before) WriteWav(clip.Samples, job.PathOf(clip.Name + ".wav"));
        }
    }

    private static Colour ColourAt(float[] samples, Vector2 place)
    {
        int middle = (int)(place.X * samples.Length);
        if (place.Y > WaveformFrom)
        {
            // The band from 0.7 to 1 is stretched to amplitudes from -1 to 1, so 0.85 is the zero
            // line.
            float height = 2 * Scalar.Fraction(WaveformFrom, 1, place.Y) - 1;
            // One picture column's share of samples, plus two so that a clip shorter than the
            // picture is wide still yields some for Min and Max.
            var column = Around(samples, middle, samples.Length / Width + 2).ToArray();
            return height >= column.Min() && height <= column.Max() ? Palette.Teal : Palette.Slate;
        }

        // Pitch rises by equal ratios: halfway up the spectrogram is 50 * √240, about 775 Hz.
        float hertz = LowestHertz * MathF.Pow(HighestHertz / LowestHertz, place.Y / WaveformFrom);
        float heat = Scalar.Fraction(FaintestDecibels, StrongestDecibels, Decibels(samples, middle, hertz));
        // Ink warms to violet and then to sun. Midway between the limits, at -44 dB, heat is 0.5
        // and the colour is pure violet.
        return Colour.Blend(Colour.Blend(Palette.Ink, Palette.Violet, 2 * heat), Palette.Sun, 2 * heat - 1);
    }

    /// <summary>The level of one frequency, over a window that is a fixed number of its cycles long.</summary>
    private static float Decibels(float[] samples, int middle, float hertz)
    {
        const int Cycles = 20, LongestWindow = 3000;
        // Low notes get long windows to tell pitches apart, and high ones short windows to keep
        // their timing. The cap leaves the lowest notes with fewer than twenty cycles if those
        // would need over 3000 samples.
        var window = Around(samples, middle, Math.Min(LongestWindow, (int)(Cycles * AudioClip.SampleRate / hertz)));
        // Turn is the angle the frequency moves in one sample. Multiplying by it each step
        // correlates the window with that one frequency, without a full Fourier transform.
        Complex sum = 0, phase = 1, turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        for (int i = 0; i < window.Length; i++, phase *= turn)
        {
            // The taper is 0 at the window's start and 1 in its middle. Squared, it fades the
            // edges smoothly so that cutting the clip there adds few false frequencies.
            double along = (double)i / window.Length, taper = 4 * along * (1 - along);
            sum += phase * (window[i] * taper * taper);
        }

        // The factor 4 makes up for the taper and for a sine's half share, so a full-scale sine
        // reads close to 0 dB. The tiny addend keeps silence at -180 dB instead of minus infinity.
        return 20 * (float)Math.Log10(4 * sum.Magnitude / window.Length + 1e-9);
    }

    private static ReadOnlySpan<float> Around(float[] samples, int middle, int length) =>
        samples.AsSpan(Math.Max(0, middle - length / 2)..Math.Min(samples.Length, middle + length / 2));

    private static void WriteWav(float[] samples, string path)
    {
        const short Uncompressed = 1, Channels = 1, Bytes = sizeof(short), Bits = 8 * Bytes;
        // The RIFF size leaves out its own eight leading bytes, so the 44-byte header counts as
        // 36.
        const int FormatLength = 16, HeaderLength = 36;
        using var file = new BinaryWriter(File.Create(path));
        // Byte literals are written bare, whereas a string would get a length prefix that breaks
        // the header. BinaryWriter's numbers are little-endian, as WAV requires.
        file.Write("RIFF"u8);
        file.Write(HeaderLength + samples.Length * Bytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * Bytes);
        file.Write(Bytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length * Bytes);
        // Samples are expected within -1 to 1, which becomes -32767 to 32767.
        foreach (float sample in samples) file.Write((short)(sample * short.MaxValue));
    }
}
