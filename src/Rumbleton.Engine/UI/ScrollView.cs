namespace Rumbleton.Engine.UI;

/// <summary>
/// A window on a larger rectangle, which is dragged, flung or wheeled. A <see cref="UiGroup"/> beside it does the clipping.
/// </summary>
public sealed class ScrollView : DragArea
{
    private const float UnitsPerNotch = 70;
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 4;

    /// <summary>A child of this object.</summary>
    public UiRect Content = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Scalar.Fraction(Travel.Max.X, Travel.Min.X, 0);
        set => Shift(new(Scalar.Blend(Travel.Max.X, Travel.Min.X, value), 0));
    }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition => Scalar.Fraction(Travel.Max.Y, Travel.Min.Y, 0);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The shifts that would keep the view covered. Content that is too small rests at its own pivot's side.</summary>
    private UiBox Travel
    {
        get
        {
            var (view, content) = (Rect.Area, Content.Area);
            var spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
            var min = view.Max - content.Max - spare * (Vector2.One - Content.Pivot);
            var max = view.Min - content.Min + spare * Content.Pivot;
            return new(min - Content.LocalPoint, Vector2.Max(min, max) - Content.LocalPoint);
        }
    }

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UiRect part, float margin = 12)
    {
        var (view, target) = (Rect.ScreenArea.Grown(-margin * Canvas.Scale), part.ScreenArea);
        var pixels = Vector2.Max(view.Min - target.Min, Vector2.Zero) + Vector2.Min(view.Max - target.Max, Vector2.Zero);
        Velocity = default;
        Shift(pixels / Canvas.Scale);
    }

    /// <summary>A wheel with one axis drives whichever way the view scrolls.</summary>
    internal void Wheel(Vector2 notches)
    {
        Velocity = default;
        Shift((Vertical ? -notches : new(notches.Y - notches.X, 0)) * UnitsPerNotch);
    }

    internal override void Move(Drag drag)
    {
        var step = drag.Delta / Canvas.Scale;
        Shift(step);
        if (Time.RealDelta > 0) Velocity = Vector2.Lerp(Velocity, step * Axes / Time.RealDelta, 0.4f);
        base.Move(drag);
    }

    internal override void Arrange()
    {
        Content.FollowAnchors(Rect.Area);
        Content.Owner.Find<UiLayout>()?.Measure();
        Shift(default);
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging || Velocity == default) return;
        Velocity *= MathF.Pow(SpeedKeptPerSecond, Time.RealDelta);
        if (!Shift(Velocity * Time.RealDelta) || Velocity.Length() < RestingSpeed) Velocity = default;
    }

    protected internal override void OnDisabled() => Velocity = default;

    /// <summary>Answers whether the content moved.</summary>
    private bool Shift(Vector2 wanted)
    {
        var travel = Travel;
        var shift = Vector2.Clamp(wanted, travel.Min, travel.Max) * Axes;
        if (shift.LengthSquared() < 1e-6f) return false;
        Content.LocalPoint += shift;
        return true;
    }
}
