namespace Rumbleton.Content.Kit.Widgets;

/// <summary>A panel under a title that pops up over a dimmed screen. The children go down the panel.</summary>
public sealed class Dialog : Widget
{
    private const float BannerHeight = 62;
    private const float Gap = 16;

    public Dialog(string title, Colour? banner = null, float bannerWidth = 280) : base(title.Length > 0 ? title : nameof(Dialog))
    {
        Holder = new Panel(Gap, padding: 28)
        {
            Ui.Space(bannerWidth + BannerHeight * 1.5f, BannerHeight / 2 - Gap - 4),
            Ui.Banner(title, banner ?? Violet, bannerWidth, BannerHeight).Pinned(0.5f, 1).As(out Label heading),
        }.At(0, -BannerHeight / 4);
        Heading = heading;
        AddChild(Ui.Dimmer());
        AddChild(new Widget("Pop") { Holder }.PoppingIn());
    }

    public Label Heading { get; }

    /// <summary>Puts a cross on the panel's corner.</summary>
    public Dialog Closable(out Button close) =>
        this.With(Ui.RoundButton(Icons.Cross, Tone.Stop, out close, 50).Named("Close").Pinned(1, 1, -12, -12));
}
