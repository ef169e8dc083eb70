namespace Rumbleton.Content.Kit.Widgets;

/// <summary>The widgets that have no children of the screen's choosing. Screens import them with <c>using static</c>.</summary>
public static partial class Ui
{
    private const float WidestTitle = 900;

    /// <summary>White with an ink outline, for headings and numbers. It is as wide as its text until it is given a size.</summary>
    public static Widget Title(string text, float size = 32) =>
        Line(new Label { Text = text, Size = size, Outline = size < 40 ? 0.14f : 0.115f, OutlineColour = Ink });

    public static Widget Title(string text, out Label label, float size = 32) => Title(text, size).As(out label);

    /// <summary>The same letters in plain ink, for a panel.</summary>
    public static Widget Caption(string text, float size = 22) => Line(new Label { Text = text, Size = size, Colour = Ink });

    public static Widget Caption(string text, out Label label, float size = 22) => Caption(text, size).As(out label);

    /// <summary>Running text in ink, with room for so many lines.</summary>
    public static Widget Sentence(string text, float width = 420, int lines = 2, float size = 21) =>
        new Widget(nameof(Sentence), new Label { Text = text, Size = size, Font = Font.Body, Colour = Ink, Wraps = true })
            .Sized(width, lines * size * 1.2f);

    public static Widget Sentence(string text, out Label label, float width = 420, int lines = 2, float size = 21) =>
        Sentence(text, width, lines, size).As(out label);

    /// <summary>A title on a ribbon, whose tails stick out beyond the width.</summary>
    public static Widget Banner(string text, Colour colour, float width = 320, float height = 62)
    {
        Widget Tail(int side) =>
            Picture(Skins.RibbonTail, height * 1.2f).Tinted(colour.Darker(0.3f)).Pinned(side, 0.3f).Tilted(180 * side);

        return Space(width, height).Named(nameof(Banner)).With(
            Tail(0),
            Tail(1),
            Picture(Skins.Ribbon, 0).Stretched().Tinted(colour),
            Title(text, height * 0.56f).Stretched(16, 4, 16, 4));
    }

    /// <summary>A few words on a small pill that is as wide as they are.</summary>
    public static Widget Chip(string text, Colour colour, float size = 18) =>
        Plate(Skins.OutlinedPill, colour, Title(text, size), new(size * 0.7f, size * 0.2f));

    public static Widget KeyCap(Key key)
    {
        string name = key switch
        {
            Key.Escape => "Esc",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            _ => key.ToString(),
        };
        return Plate(Skins.KeyCap, Cream, Caption(name, Label.SmallestSize), new(7, 1)).Named("Key");
    }

    /// <summary>A box to type in.</summary>
    public static Widget TextBox(string hint, out InputField input, float width = 360)
    {
        var box = Picture(Skins.KeyCap, width, 48).Named(nameof(TextBox));
        box.Add(Sentence(hint, out var placeholder).Stretched(14, 4, 14, 4).AlignedLeft().Tinted(Roof));
        box.Add(Sentence("", out var label).Stretched(14, 4, 14, 4).AlignedLeft());
        input = box.Add(new InputField { Label = label, Placeholder = placeholder });
        return box;
    }

    private static Widget Line(Label label)
    {
        var line = new Widget(label.Text.Length > 0 ? label.Text : nameof(Label), label).Sized(0, label.Size * 1.25f);
        label.FitsWidthUpTo = WidestTitle;
        return line;
    }

    private static Widget Plate(Sprite skin, Colour colour, Widget text, Vector2 padding)
    {
        var plate = new Row { new Image { Sprite = skin, Colour = colour }, text };
        plate.Get<UiLayout>().Padding = padding;
        return plate;
    }
}
