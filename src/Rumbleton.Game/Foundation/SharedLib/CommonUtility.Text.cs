using System.Text;

namespace Rumbleton.Game.Foundation.SharedLib;

// Fitting texts into less room, and scrambling them.
public abstract partial class CommonUtility
{
    // Saved preferences depend on these: with other values, none of them would be found again.
    private const int Shift = 2, EvenShift = 3, OddShift = 1, FirstPrintable = ' ', LastPrintable = '~';

    public static string NumberWithCommas(int val) => val.ToString("N0");

    /// <summary>The first word and an initial if that fits, or else as much of the name as does.</summary>
    public static string ShortenName(string name, int length)
    {
        if (name.Length <= length) return name;
        return name.Split(' ') is [var first, [var initial, ..], ..] && $"{first} {initial}." is var brief && brief.Length <= length
            ? brief
            : name[..length];
    }

    /// <summary>Every line of the answer ends with a line break, the last one too.</summary>
    public static string WordWrap(string text, int width)
    {
        if (width < 1) return text;

        var wrapped = new StringBuilder();
        for (int pos = 0, end; pos < text.Length; pos = end + 1)
        {
            end = text.IndexOf('\n', pos) is >= 0 and var found ? found : text.Length;
            do
            {
                int length = end - pos <= width ? end - pos : BreakLine(text, pos, width);
                wrapped.Append(text, pos, length).Append('\n');
                pos += length;
                while (pos < end && char.IsWhiteSpace(text[pos])) pos++;
            }
            while (pos < end);
        }

        return wrapped.ToString();
    }

    /// <summary>How many characters from this position go on a line of at most <paramref name="max"/>.</summary>
    public static int BreakLine(string text, int pos, int max)
    {
        int gap = max;
        while (gap >= 0 && !char.IsWhiteSpace(text[pos + gap])) gap--;
        return gap < 0 ? max : text.AsSpan(pos, gap).TrimEnd().Length;
    }

    public static string ScrambleString(string src) => string.Concat(src.Select(letter => Shifted(letter, Shift)));

    /// <summary>The characters at odd positions, backwards, and then those at even ones.</summary>
    public static string ScrambleStringFlip(string src)
    {
        char[] scrambled = new char[src.Length];
        int middle = src.Length / 2;
        for (int i = 0; i < src.Length; i++)
        {
            if (i % 2 == 0) scrambled[middle + i / 2] = Shifted(src[i], EvenShift);
            else scrambled[middle - 1 - i / 2] = Shifted(src[i], OddShift);
        }

        return new(scrambled);
    }

    private static char Shifted(char letter, int shift) => (char)Math.Clamp(letter + shift, FirstPrintable, LastPrintable);
}
