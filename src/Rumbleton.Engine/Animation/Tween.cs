namespace Rumbleton.Engine.Animation;

/// <summary>A change spread over game time. It ends with its object, and eases out exponentially unless told otherwise.</summary>
public sealed class Tween
{
    private static readonly PerLaunch<LiveList<Tween>> Running = new(() => new());

    private readonly SceneObject target;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutExpo;
    private float elapsed;

    // Where a change starts from is read when its delay is over, which is why it is handed over in two stages.
    private Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        Running.Value.Add(this);
    }

    /// <summary>Moves by an offset along the object's own axes, on top of whatever else moves it.</summary>
    public static Tween MoveBy(SceneObject target, Vector3 offset, float seconds) => new(target, seconds, () =>
    {
        var travel = target.Rotation.Rotate(offset);
        float done = 0;
        return progress =>
        {
            target.Position += travel * (progress - done);
            done = progress;
        };
    });

    public static Tween MoveToLocal(SceneObject target, Vector3 position, float seconds) =>
        Towards(target, () => target.LocalPosition, position, seconds, value => target.LocalPosition = value);

    public static Tween ScaleTo(SceneObject target, Vector3 scale, float seconds) =>
        Towards(target, () => target.LocalScale, scale, seconds, value => target.LocalScale = value);

    /// <summary>Hands a changing number to <paramref name="show"/> each frame, for as long as the object exists.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> show) =>
        new(target, seconds, () => progress => show(float.Lerp(from, to, progress)));

    /// <summary>Ends the object's tweens where they are, without their completion calls.</summary>
    public static void Cancel(SceneObject target)
    {
        foreach (var tween in Running.Value)
        {
            if (tween.target == target) tween.Cancel();
        }
    }

    public void Cancel() => Running.Value.Remove(this);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        completed += onComplete;
        return this;
    }

    internal static void StepAll()
    {
        foreach (var tween in Running.Value)
        {
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Cancel();
                Log.Exception(exception);
            }
        }
    }

    private static Tween Towards(SceneObject target, Func<Vector3> read, Vector3 end, float seconds, Action<Vector3> write) =>
        new(target, seconds, () =>
        {
            var start = read();
            return progress => write(Vector3.Lerp(start, end, progress));
        });

    private void Step()
    {
        if (!target.Exists())
        {
            Cancel();
            return;
        }

        if (target.SuspendedInHierarchy) return;
        elapsed += Time.Delta;
        if (elapsed < 0) return;

        bool over = elapsed >= seconds;
        (apply ??= begin())(over ? 1 : ease.Apply(elapsed / seconds));
        if (!over) return;

        Cancel();
        completed?.Invoke();
    }
}
