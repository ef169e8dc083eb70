namespace Rumbleton.Content.Kit.Widgets;

/// <summary>
/// A clipped view that scrolls a row, a column or a grid, with a thumb that shows how far. It fills its parent until sized.
/// </summary>
public sealed class Scroller : Widget
{
    public Scroller(out ScrollView view, Grid content, bool sideways = false) : base(nameof(Scroller), new UiGroup { Clips = true })
    {
        AddChild(sideways ? content.Left(0) : content.Top(0));
        view = Add(new ScrollView { Content = content.Rect, Horizontal = sideways, Vertical = !sideways });
        AddChild(Ui.Picture(Skins.Pill, 0).Named("Thumb").Tinted(Ink.WithAlpha(0.35f)).With(new ScrollThumb { View = view }));
        Holder = content;
    }
}
