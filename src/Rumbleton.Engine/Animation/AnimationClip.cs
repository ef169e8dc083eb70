namespace Rumbleton.Engine.Animation;

/// <summary>A movement that any number of animators can share. Its contents are worked out the first time that it plays.</summary>
public sealed class AnimationClip(string name, float seconds, bool loops, Func<ClipContents> build)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal ClipContents Contents => field ??= build();
}

/// <summary>
/// What happens during a clip. Times run from 0 at its start to 1 at its end. A target is the name of an object below the
/// animator, or "" for its own; targets that are not there are passed over, so one clip fits bodies with and without a tail.
/// </summary>
public sealed record ClipContents(PoseTrack[] Poses, DrivenTrack[] Driven, ClipEvent[] Events);

/// <summary>The three ways in which a pose differs from rest.</summary>
public enum PoseChannel { Move, Turn, Scale }

/// <summary>An offset, three angles or three scale factors over time. Tracks on one target and channel add up.</summary>
public sealed record PoseTrack(string Target, PoseChannel Channel, Func<float, Vector3> ValueAt);

/// <summary>Sets anything else on its target over time: a colour, a fill, a switch.</summary>
/// <param name="Release">Undoes it, when the animator leaves the clip or is switched off.</param>
public sealed record DrivenTrack(string Target, Action<SceneObject, float> Apply, Action<SceneObject>? Release = null);

/// <summary>Something that is done to the animator's object each time the clip passes a moment.</summary>
public sealed record ClipEvent(float Time, Action<SceneObject> Raise);
