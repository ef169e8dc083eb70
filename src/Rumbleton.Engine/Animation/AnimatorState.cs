namespace Rumbleton.Engine.Animation;

/// <summary>A named clip of an animator, with the ways into it and out of it.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>The state that follows when the clip has played once.</summary>
    public string? Then { get; init; }

    /// <summary>The trigger that leads here from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>Setting this integer to this value leads here from any other state.</summary>
    public (string Name, int Value)? Integer { get; init; }

    /// <summary>Seconds of blending when a trigger, an integer or another state's end leads here.</summary>
    public float Fade { get; init; }

    /// <summary>Called when the animator leaves this state.</summary>
    public Action<Animator>? OnExit { get; init; }
}
