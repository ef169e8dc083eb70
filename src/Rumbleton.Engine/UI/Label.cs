namespace Rumbleton.Engine.UI;

/// <summary>Text in a rectangle. It wraps if it may, and shrinks as far as <see cref="SmallestSize"/> rather than spill.</summary>
public sealed class Label : Graphic
{
    public const float SmallestSize = 14;

    public string Text { get; set => field = value ?? ""; } = "";

    internal override void Draw(UiPainter painter, UiBox area) { }
}
