namespace Rumbleton.Engine.UI;

/// <summary>A component that works within its object's rectangle.</summary>
public abstract class UiElement : Component
{
    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public UiRect Rect => field ??= Owner.Find<UiRect>() ?? Owner.Add<UiRect>();

    /// <summary>Whether a pointer at this point stops here. The point and the rectangle are in the object's space.</summary>
    internal virtual bool Blocks(Vector2 point, UiBox area) => false;

    /// <summary>Sizes the rectangle to what it holds, where that is asked for.</summary>
    internal virtual void Measure() { }

    /// <summary>Once a frame, parents first: places what this element governs.</summary>
    internal virtual void Arrange() => Measure();
}
