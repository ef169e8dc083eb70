namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Plays a sound each time its object is enabled, so a pooled object plays it at each reuse.</summary>
public sealed class AudioClipOnAwake : Component
{
    public AudioClip clip = null!;
    public bool overrideMute;
    public float volume = 1;

    // An object may be enabled before the manager is, while the scene loads.
    protected override void OnEnabled() => AudioManager.Instance?.PlaySound(clip, overrideMute, volume);
}
