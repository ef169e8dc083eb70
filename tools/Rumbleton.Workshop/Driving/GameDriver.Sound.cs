namespace Rumbleton.Workshop.Driving;

// What the player would have heard.
public sealed partial class GameDriver
{
    private readonly Dictionary<AudioClip, int> plays = [];

    /// <summary>How often the clip was played with the sound on, over all launches.</summary>
    public int TimesPlayed(AudioClip clip) => plays.GetValueOrDefault(clip);

    private void Hear(AudioClip clip) => plays[clip] = TimesPlayed(clip) + 1;
}
