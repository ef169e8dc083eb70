namespace Rumbleton.Engine.UI;

/// <summary>Something drawn in a rectangle. Children are drawn over their parent, later ones over earlier ones.</summary>
public abstract class Graphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Stops the pointer, and the keys of the buttons that it covers, even where it is clear.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>The opacity of the colour.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal override bool Blocks(Vector2 point, UiBox area) => IsHitTarget && area.Contains(point);

    internal abstract void Draw(UiPainter painter, UiBox area);
}
