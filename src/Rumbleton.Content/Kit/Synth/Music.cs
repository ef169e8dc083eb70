namespace Rumbleton.Content.Kit.Synth;

/// <summary>Notes by name, and tunes written as text.</summary>
public static class Music
{
    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Note(string name)
    {
        int semitone = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>One word a beat: a note, a chord such as "C4+E4", "-" to hold the one before, or "." for a rest.</summary>
    /// <param name="instrument">Makes a note from its length and its frequency.</param>
    /// <param name="ring">How long each note sounds on past its beats.</param>
    public static Signal Tune(string score, float beat, Func<float, float, Signal> instrument, float ring = 0)
    {
        string[] words = score.Split(' ');
        return Signal.Layer(
            from index in Enumerable.Range(0, words.Length)
            where words[index] is not ("-" or ".")
            let beats = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
            from name in words[index].Split('+')
            select (instrument(beats * beat + ring, Note(name)), index * beat)).PeakingAt(1);
    }
}
