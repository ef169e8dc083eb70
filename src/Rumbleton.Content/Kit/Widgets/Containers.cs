namespace Rumbleton.Content.Kit.Widgets;

/// <summary>The root of a set of screens. Higher orders lie on top.</summary>
public sealed class Overlay : Widget
{
    public Overlay(string name, int order = 0) : base(name, new Canvas { SortOrder = order }) => this.Sized(0);
}

/// <summary>The 960 by 540 units in the middle of the window, which are in view whatever its shape.</summary>
public sealed class SafeArea : Widget
{
    public SafeArea() : base("Safe area") => this.Sized(Canvas.SafeSize.X, Canvas.SafeSize.Y);
}

/// <summary>Children in lines of so many. It is as large as they are until it is given a size.</summary>
public class Grid : Widget
{
    public Grid(int columns, float gap = 10, float padding = 0) : base(nameof(Grid))
    {
        this.Sized(0);
        Name = GetType().Name;
        Add(new UiLayout { PerLine = columns, Spacing = new(gap), Padding = new(padding), FitsWidth = true, FitsHeight = true });
    }
}

/// <summary>Children side by side.</summary>
public class Row(float gap = 16, float padding = 0) : Grid(int.MaxValue, gap, padding);

/// <summary>Children one above another.</summary>
public class Column(float gap = 14, float padding = 0) : Grid(1, gap, padding);

/// <summary>A column on a cream board.</summary>
public sealed class Panel : Column
{
    public Panel(float gap = 14, float padding = 24) : base(gap, padding) =>
        Add(new Image { Sprite = Skins.Panel, Colour = Cream, IsHitTarget = true });
}

/// <summary>A column in a hollow of a panel.</summary>
public sealed class Well : Column
{
    public Well(float gap = 8, float padding = 12) : base(gap, padding) =>
        Add(new Image { Sprite = Skins.Well, Colour = Colour.Hex(0xF0DBB8) });
}

/// <summary>A coloured tile, whose children are placed by hand.</summary>
public sealed class Card : Widget
{
    public Card(Colour colour, float width = 100, float height = 100) : base(nameof(Card), new Image { Sprite = Skins.Card, Colour = colour }) =>
        this.Sized(width, height);
}
