namespace Rumbleton.Engine.UI;

/// <summary>Beams that spread from the middle and fade away at the edge.</summary>
public sealed class RaysSprite(int count) : Sprite
{
    internal override void Draw(UiPainter painter, UiBox area, Colour tint)
    {
        for (int i = 0; i < count; i++) painter.Beam(area.Centre, Rim(area, i), Rim(area, i + 0.5f), tint);
    }

    private Vector2 Rim(UiBox area, float beam)
    {
        var (x, y) = MathF.SinCos(beam * MathF.Tau / count);
        return area.Centre + area.Size / 2 * new Vector2(x, y);
    }
}
