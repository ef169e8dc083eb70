namespace Rumbleton.Engine.UI;

/// <summary>Plain triangles, for a shape too large to be a <see cref="Figure"/>. Corners run from -0.5 to 0.5 across the image.</summary>
public sealed class TrianglesSprite(Vector2[] corners) : Sprite
{
    internal override void Draw(UiPainter painter, UiBox area, Colour tint)
    {
        for (int i = 0; i < corners.Length; i += 3) painter.Beam(At(i), At(i + 1), At(i + 2), tint, solid: true);

        Vector2 At(int corner) => area.Centre + area.Size * corners[corner];
    }
}
