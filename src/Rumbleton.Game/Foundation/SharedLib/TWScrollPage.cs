namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>A row of objects before an orthographic camera that is dragged and flung sideways, and snaps to the nearest.</summary>
public partial class TWScrollPage : Component
{
    /// <summary>Children of this object; at least one.</summary>
    public SceneObject[] selectableObjects = null!;

    public BoxCollider draggableRegion = null!;
    public bool EnableScroll = true;

    /// <summary>The speed, in units a frame, that a fling loses each second.</summary>
    public float swipeResistance = 50;

    public float objSpacing = 2.8f;
    public double animationTime = 0.5;
    public float speedBeforeSnap = 0.02f;

    /// <summary>How far past an end a fling may carry the row.</summary>
    public float maxOverScroll = 2;

    /// <summary>The touch that brought the row up should not move it.</summary>
    private const float DeafAfterEnabling = 0.2f;

    private bool hasStarted, autoScrollActive;
    private float targetXPosition, animationOriginXPosition, lastSwipeSpeed, onEnableTime;
    private double animateTimePlayed;
    private int previousClosestObj;

    // The row moves towards negative x to reach later objects, so each "min" is the larger of its pair.
    private float minManualScrollPoint, maxManualScrollPoint, minScrollPoint, maxScrollPoint;

    public delegate void EventNearestObject(SceneObject trans, int index);

    public delegate void EventObjectSelected(SceneObject trans, int index);

    public event EventNearestObject? nearestObjectChanged;
    public event EventObjectSelected? objectSelected;

    private float RowX
    {
        get => Owner.LocalPosition.X;
        set => Owner.LocalPosition = Owner.LocalPosition with { X = value };
    }

    public void MoveToIndex(int index, bool animated)
    {
        LayOut();
        (touchAccepted, autoScrollActive, targetXPosition) = (false, false, Centring(index));
        if (!animated) RowX = targetXPosition;
        (animationOriginXPosition, animateTimePlayed) = (RowX, animated ? 0 : animationTime + 1);
    }

    protected virtual void NearestObjectChanged(SceneObject trans, int index) => nearestObjectChanged?.Invoke(trans, index);

    protected virtual void ObjectSelected(SceneObject trans, int index) => objectSelected?.Invoke(trans, index);

    protected override void OnEnabled() => onEnableTime = Time.Now;

    protected override void OnStart() => LayOut();

    protected override void OnUpdate()
    {
        if (!EnableScroll || Time.Now - onEnableTime < DeafAfterEnabling) return;

        ReadTouch();
        if (autoScrollActive) Fling();
        else if (!touchActive && animateTimePlayed <= animationTime) Snap();

        int closest = FindClosestObjectIndex();
        if (closest == previousClosestObj) return;
        previousClosestObj = closest;
        NearestObjectChanged(selectableObjects[closest], closest);
    }

    private void LayOut()
    {
        if (hasStarted) return;
        hasStarted = true;
        for (int i = 0; i < selectableObjects.Length; i++) selectableObjects[i].LocalPosition = new(objSpacing * i, 0, 0);
        (minManualScrollPoint, maxManualScrollPoint) = (Centring(0), Centring(selectableObjects.Length - 1));
        (minScrollPoint, maxScrollPoint) = (minManualScrollPoint + maxOverScroll, maxManualScrollPoint - maxOverScroll);
    }

    private void Fling()
    {
        RowX += lastSwipeSpeed;
        lastSwipeSpeed = Scalar.MoveTowards(lastSwipeSpeed, 0, swipeResistance * Time.Delta);
        bool overshot = lastSwipeSpeed < 0 ? RowX < maxScrollPoint : RowX > minScrollPoint;
        if (Math.Abs(lastSwipeSpeed) <= speedBeforeSnap || overshot) EndAutoScroll();
    }

    private void EndAutoScroll() => MoveToIndex(FindClosestObjectIndex(), animated: true);

    private void Snap()
    {
        animateTimePlayed += Time.Delta;
        double played = animateTimePlayed / animationTime;
        float eased = (float)Math.Sin(played * Math.PI / 2);
        RowX = played <= 1 ? float.Lerp(animationOriginXPosition, targetXPosition, eased) : targetXPosition;
    }

    private int FindClosestObjectIndex()
    {
        int closest = 0;
        for (int i = 1; i < selectableObjects.Length; i++)
        {
            if (Math.Abs(RowX - Centring(i)) < Math.Abs(RowX - Centring(closest))) closest = i;
        }

        return closest;
    }

    /// <summary>Where the row stands when this object is in the middle.</summary>
    private float Centring(int index) => -selectableObjects[index].LocalPosition.X;
}
