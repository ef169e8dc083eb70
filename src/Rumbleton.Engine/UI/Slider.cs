namespace Rumbleton.Engine.UI;

/// <summary>Shows a value by how far a rectangle stretches across its parent.</summary>
public sealed class Slider : UiElement
{
    public UiRect Fill = null!;

    /// <summary>Kept between 0 and 1.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); }

    internal override void Arrange() => Fill.AnchorMax = new(Value, 1);
}
