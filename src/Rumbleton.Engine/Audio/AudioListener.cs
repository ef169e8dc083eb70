namespace Rumbleton.Engine.Audio;

/// <summary>The place that sources with a range are heard from. The one enabled last holds.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled() => App.Current.Audio.Listeners.Add(this);

    protected internal override void OnDisabled() => App.Current.Audio.Listeners.Remove(this);
}
