namespace Rumbleton.Content.Kit.Widgets;

// Things that show an amount.
public static partial class Ui
{
    private static Colour Trough => Colour.Hex(0x40356B);

    /// <summary>A balance: a number on a dark pill, with its currency at the left end.</summary>
    public static Widget Pill(Sprite currency, out Label amount, float width = 140, float height = 46) =>
        Space(width, height).Named(nameof(Pill)).With(
            Picture(Skins.Pill, 0).Stretched(height / 3, height * 0.12f, 0, height * 0.12f).Tinted(Ink.WithAlpha(0.78f)),
            Picture(currency, height).Named("Currency").Left(0),
            Title("0", out amount, height * 0.5f).Stretched(height + 2, 0, height * 0.3f, 0).AlignedRight());

    /// <summary>A pill whose currency is time, with a clock that rings.</summary>
    public static Widget TimeLeft(out Label time, float width, float height)
    {
        var pill = Pill(Icons.AlarmClock, out time, width, height).As("Currency", out Widget clock);
        clock.Pinned(0, 0.5f, height / 2).Add(Ringing());
        return pill;
    }

    /// <summary>A picture with a number beside it: a price or a prize.</summary>
    public static Widget Amount(Sprite currency, string amount, float size = 30) =>
        new Row(size / 5) { Picture(currency, size * 1.3f), Title(amount, size) };

    /// <summary>A bar that a slider's value fills. Its coloured part is named "Fill".</summary>
    public static Widget Bar(Colour colour, out Slider slider, float width = 220, float height = 30)
    {
        var fill = Picture(Skins.Liquid, 0).Named("Fill").Tinted(colour).Stretched();
        return Track(fill, width, height).With(slider = new Slider { Fill = fill.Rect });
    }

    /// <summary>A bar that its image's fill reveals.</summary>
    public static Widget FillBar(Colour colour, out Image fill, float width = 220, float height = 30) =>
        Track(Picture(Skins.Liquid, 0).Named("Fill").Tinted(colour).Stretched().As(out fill), width, height);

    /// <summary>A ring that its image's fill sweeps clockwise, around a disc that is named "Middle".</summary>
    public static Widget Dial(Colour colour, out Image fill, float size = 120)
    {
        float band = size * 0.13f;
        return Picture(Skins.OutlinedPill, size).Named(nameof(Dial)).Tinted(Trough).With(
            new Widget("Fill", fill = new Image { Sprite = Skins.Pill, Colour = colour, FillStyle = FillStyle.Dial })
                .Stretched(Skins.Line),
            Picture(Skins.OutlinedPill, 0).Named("Middle").Tinted(Violet).Stretched(band));
    }

    private static Widget Track(Widget fill, float width, float height) =>
        Picture(Skins.OutlinedPill, width, height).Named(nameof(Bar)).Tinted(Trough)
            .With(new Widget("Inside") { fill }.Stretched(Skins.Line));
}
