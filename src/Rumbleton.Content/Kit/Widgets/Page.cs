namespace Rumbleton.Content.Kit.Widgets;

/// <summary>A screen that fills the window, with rays turning slowly behind a point this far from the middle.</summary>
public sealed class Page : Widget
{
    public Page(string name, Colour? colour = null, float x = 0, float y = 0) : base(name)
    {
        var top = colour ?? Colour.Hex(0x7450E0);
        Add(new Image { Sprite = new GradientSprite(top, top.Darker(0.62f)), IsHitTarget = true });
        Add(new Curtain());
        Add(Ui.Picture(Skins.Rays, 1500).Tinted(Colour.White.WithAlpha(0.13f)).At(x, y).Spinning(-4));
        Add(Ui.Glow(Cream.WithAlpha(0.3f), 520).At(x, y));
    }
}
