namespace Rumbleton.Engine.UI;

/// <summary>Shows a value by how far a rectangle stretches across its parent.</summary>
public sealed class Slider : UiElement
{
    public UiRect Fill = null!;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, value)); }

    internal override void Arrange() => Fill.AnchorMax = new(Scalar.Fraction(Min, Max, Value), 1);
}
