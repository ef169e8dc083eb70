namespace Rumbleton.Engine.UI;

/// <summary>A texture, shown as large as fits with its proportions kept or, given a border, stretched in nine slices.</summary>
public sealed class PictureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;

    /// <summary>The width of the edge that does not stretch, in pixels of the texture and in canvas units alike.</summary>
    public float Border { get; init; }

    internal override void Draw(UiPainter painter, UiBox area, Colour tint)
    {
        var size = new Vector2(texture.Width, texture.Height);
        if (Border <= 0)
        {
            painter.Picture(Fitted(area, size), texture, new(Vector2.Zero, Vector2.One), tint);
            return;
        }

        var edge = Vector2.Min(new(Border), area.Size / 2);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, new Vector2(Border) / size, Vector2.One - new Vector2(Border) / size, Vector2.One];
        for (int slice = 0; slice < 9; slice++) painter.Picture(Slice(places, slice), texture, Slice(cuts, slice), tint);
    }

    private static UiBox Slice(ReadOnlySpan<Vector2> lines, int slice)
    {
        var (y, x) = Math.DivRem(slice, 3);
        return new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }
}
