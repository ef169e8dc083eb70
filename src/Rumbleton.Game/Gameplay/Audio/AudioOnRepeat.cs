namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Plays a sound when it is enabled and at every interval of game time after that.</summary>
public sealed class AudioOnRepeat : Component
{
    public AudioClip clip = null!;
    public float interval;

    private float time;

    protected override void OnEnabled()
    {
        time = 0;
        Play();
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= interval) return;
        time -= interval;
        Play();
    }

    private void Play() => AudioManager.Instance?.PlaySound(clip);
}
