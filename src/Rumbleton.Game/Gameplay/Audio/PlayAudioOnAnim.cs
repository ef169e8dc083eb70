namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>A sound for an animation event to play.</summary>
public sealed class PlayAudioOnAnim : Component
{
    public AudioClip sound = null!;

    public void PlayClip() => AudioManager.Instance?.PlaySound(sound);
}
