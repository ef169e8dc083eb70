namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Lifts the launch mute two frames after it starts.</summary>
public sealed class AudioEnabler : Component
{
    protected override void OnStart() => StartRoutine(UnMute());

    private static IEnumerator<Wait> UnMute()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        AudioManager.Instance.UnMuteAllGameSounds();
    }
}
