namespace Rumbleton.Engine.UI;

/// <summary>A rectangle that shades from one colour at the top to another at the foot.</summary>
public sealed class GradientSprite(Colour top, Colour foot) : Sprite
{
    internal override void Draw(UiPainter painter, UiBox area, Colour tint) => painter.Flat(area, top * tint, foot * tint);
}
