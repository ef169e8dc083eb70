namespace Rumbleton.Engine.Animation;

/// <summary>Binds clips to the objects below one animator and writes them there, relative to how those stood at rest.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<SceneObject, Joint> joints = [];
    private readonly Dictionary<AnimationClip, (Joint?[] Posed, SceneObject?[] Driven)> bindings = [];
    private AnimationClip? shown;

    /// <summary>Takes the present pose as the one to blend away from.</summary>
    public void Remember()
    {
        foreach (var joint in joints.Values) joint.From = joint.Shown;
    }

    /// <summary>Lets go of whatever the clip last shown was driving.</summary>
    public void Release()
    {
        if (shown is not { } clip) return;
        shown = null;
        var (driven, targets) = (clip.Contents.Driven, bindings[clip].Driven);
        for (int i = 0; i < driven.Length; i++)
        {
            if (targets[i] is { } target && target.Exists()) driven[i].Release?.Invoke(target);
        }
    }

    public void Show(AnimationClip clip, float time, float blend)
    {
        var (poses, driven, _) = clip.Contents;
        if (!bindings.TryGetValue(clip, out var targets)) bindings[clip] = targets = Bind(clip.Contents);
        shown = clip;

        foreach (var joint in joints.Values) joint.Wanted = Offsets.None;
        for (int i = 0; i < poses.Length; i++) targets.Posed[i]?.Add(poses[i].Channel, poses[i].ValueAt(time));
        foreach (var joint in joints.Values) joint.Write(blend);
        for (int i = 0; i < driven.Length; i++)
        {
            if (targets.Driven[i] is { } target) driven[i].Apply(target, time);
        }
    }

    private (Joint?[], SceneObject?[]) Bind(ClipContents contents) =>
        ([.. contents.Poses.Select(JointFor)], [.. contents.Driven.Select(track => Target(track.Target))]);

    private SceneObject? Target(string name) => name == "" ? root : root.FindChild(name);

    private Joint? JointFor(PoseTrack track)
    {
        if (Target(track.Target) is not { } target) return null;
        if (!joints.TryGetValue(target, out var joint)) joints[target] = joint = new(target);
        joint.Claim(track.Channel);
        return joint;
    }

    private record struct Offsets(Vector3 Move, Vector3 Turn, Vector3 Scale)
    {
        public static Offsets None => new(Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    /// <summary>Writes only the channels that some clip has claimed, and leaves the others to whoever else sets them.</summary>
    private sealed class Joint(SceneObject target)
    {
        public Offsets From = Offsets.None, Wanted, Shown = Offsets.None;

        private Vector3? restPosition, restScale;
        private Quaternion? restRotation;

        public void Claim(PoseChannel channel)
        {
            if (channel == PoseChannel.Move) restPosition ??= target.LocalPosition;
            else if (channel == PoseChannel.Turn) restRotation ??= target.LocalRotation;
            else restScale ??= target.LocalScale;
        }

        public void Add(PoseChannel channel, Vector3 value)
        {
            if (channel == PoseChannel.Move) Wanted.Move += value;
            else if (channel == PoseChannel.Turn) Wanted.Turn += value;
            else Wanted.Scale *= value;
        }

        public void Write(float blend)
        {
            // Each angle goes the short way round, so that a fade out of a spin does not unwind it.
            var turn = Wanted.Turn - From.Turn;
            turn -= 360 * Vector3.Round(turn / 360);
            Shown = new(Vector3.Lerp(From.Move, Wanted.Move, blend), Wanted.Turn - turn * (1 - blend), Vector3.Lerp(From.Scale, Wanted.Scale, blend));
            if (restPosition is { } position) target.LocalPosition = position + Shown.Move;
            if (restRotation is { } rotation) target.LocalRotation = rotation * Rotations.Euler(Shown.Turn);
            if (restScale is { } scale) target.LocalScale = scale * Shown.Scale;
        }
    }
}
