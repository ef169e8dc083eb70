namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Plays one of its sounds each time its object is enabled.</summary>
public sealed class RandomAudioClipOnAwake : Component
{
    public AudioClip[] clips = [];
    public bool overrideMute;

    protected override void OnEnabled()
    {
        if (clips.Length > 0) AudioManager.Instance?.PlaySound(Dice.Effects.Pick(clips), overrideMute);
    }
}
