namespace Rumbleton.Content.Kit.Motion;

/// <summary>
/// Describes an animation. Times run from 0 to 1 over the clip, and values are changes from the pose at rest:
/// <code>Clip.Once("Nod", 0.5, c => c.Turn("Head").To(0.3, (25, 0, 0), Ease.Out).To(1, 0));</code>
/// </summary>
public sealed class Clip
{
    private readonly List<PoseTrack> poses = [];
    private readonly List<DrivenTrack> driven = [];
    private readonly List<ClipEvent> events = [];
    private readonly bool loops;

    private Clip(bool loops) => this.loops = loops;

    public static AnimationClip Once(string name, double seconds, Action<Clip> describe) => Make(name, seconds, false, describe);

    public static AnimationClip Loop(string name, double seconds, Action<Clip> describe) => Make(name, seconds, true, describe);

    /// <summary>Shifts an object below the animator, or with no name the animator's own.</summary>
    public Curve Move(string target = "") => Track(target, PoseChannel.Move);

    /// <summary>In degrees: +x tips forward (and swings a hanging limb back), +y turns right, +z leans left.</summary>
    public Curve Turn(string target = "") => Track(target, PoseChannel.Turn);

    public Curve Scale(string target = "") => Track(target, PoseChannel.Scale);

    /// <summary>Turns the right one of a pair as described, and the left as its mirror image, that much of the clip later.</summary>
    public Curve TurnPair(string pair, double lag = 0) => TrackPair(pair, PoseChannel.Turn, new(1, -1, -1), (float)lag);

    public Curve MovePair(string pair, double lag = 0) => TrackPair(pair, PoseChannel.Move, new(-1, 1, 1), (float)lag);

    /// <summary>Sets a property of a target's component to the curve's x.</summary>
    public Curve Value<T>(string target, Action<T, float> set) where T : Component
    {
        var curve = new Curve(Vector3.Zero, loops);
        driven.Add(new(target, (thing, time) => set(thing.Get<T>(), curve.At(time).X)));
        return curve;
    }

    /// <summary>Keeps a target switched on between two times, and off outside them. A loop that is cut short switches it off too.</summary>
    public void Show(string target, double from, double until = 2) =>
        driven.Add(new(target, (thing, time) => thing.Active = time >= from && time < until, loops ? thing => thing.Active = false : null));

    /// <summary>Calls the nearest component of a kind: on the animator's object, above it or below it.</summary>
    public void Event<T>(double time, Action<T> call) where T : class => Event(time, owner =>
        call(owner.FindAbove<T>() ?? owner.FindBelow<T>(includeInactive: true) ?? owner.Get<T>()));

    public void Event(double time, Action<SceneObject> call) => events.Add(new((float)time, call));

    private static AnimationClip Make(string name, double seconds, bool loops, Action<Clip> describe) => new(name, (float)seconds, loops, () =>
    {
        var clip = new Clip(loops);
        describe(clip);
        return new([.. clip.poses], [.. clip.driven], [.. clip.events.OrderBy(moment => moment.Time)]);
    });

    private Curve Track(string target, PoseChannel channel)
    {
        var curve = new Curve(channel == PoseChannel.Scale ? Vector3.One : Vector3.Zero, loops);
        poses.Add(new(target, channel, curve.At));
        return curve;
    }

    private Curve TrackPair(string pair, PoseChannel channel, Vector3 mirror, float lag)
    {
        var curve = Track(Pair.Right(pair), channel);
        poses.Add(new(Pair.Left(pair), channel, time => curve.At(loops ? Scalar.Wrap(time - lag, 1) : time - lag) * mirror));
        return curve;
    }
}
