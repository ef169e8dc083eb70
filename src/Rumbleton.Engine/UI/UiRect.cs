namespace Rumbleton.Engine.UI;

/// <summary>
/// An object's rectangle, tied to its parent's by anchors. Its pivot is at the object's position, so moving either moves
/// the other; under a canvas, world positions are pixels from the bottom left of the window.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>As fractions of the parent's rectangle. Anchors that are apart make this rectangle stretch with it.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>As fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size beyond what lies between the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>Keeps its own place inside a <see cref="UiLayout"/>, as a stretching rectangle always does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>
    /// Where the anchors were last found, in the parent's space. The toolkit keeps it; it is settable so that copies have it.
    /// </summary>
    public Vector2 AnchorPoint { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPoint - AnchorPoint;
        set
        {
            if (Owner is null) AnchorPoint = -value;
            else LocalPoint = AnchorPoint + value;
        }
    }

    /// <summary>In the object's own space.</summary>
    public UiBox Area => AreaWithin(AreaOf(Owner.Parent));

    public Vector2 Size => Area.Size;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public UiBox ScreenArea => Area.Transformed(Owner.ToWorld);

    internal Vector2 LocalPoint
    {
        get => Owner?.LocalPosition.AsVector2() ?? default;
        set => Owner.LocalPosition = new(value, Owner.LocalPosition.Z);
    }

    /// <summary>An object with no rectangle of its own passes on its parent's.</summary>
    internal static UiBox AreaOf(SceneObject? holder) => holder?.FindAbove<UiRect>()?.Area ?? default;

    internal UiBox AreaWithin(UiBox parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal void FollowAnchors(UiBox parent)
    {
        var point = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (point == AnchorPoint) return;
        LocalPoint = point + AnchoredPosition;
        AnchorPoint = point;
    }

    protected internal override void OnEnabled() => FollowAnchors(AreaOf(Owner.Parent));
}
