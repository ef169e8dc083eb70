namespace Rumbleton.Content.Kit.Widgets;

/// <summary>A button with a raised face. Its children ride on the face, which sinks when it is pressed.</summary>
public sealed class PushButton : Widget
{
    private const float Gap = 6;
    private const float Lip = 5;

    private readonly Row row = new Row(Gap).Stretched(0, 0, 0, Lip);
    private Widget? caption, icon, priceIcon, price, keyCap;

    public PushButton(string name, Sprite skin, Colour colour) : base(name)
    {
        var face = new Image { Sprite = skin, Colour = colour };
        Button = Add(new Button { Image = face });
        var body = AddChild(new Widget("Body", new UiGroup()));
        Holder = body.AddChild(new Widget("Face", face) { row });
        Add(new ButtonLook { Button = Button, Body = body.Get<UiGroup>() });
    }

    public Button Button { get; }

    public PushButton Captioned(string text)
    {
        caption = row.AddChild(Ui.Title(text).Named("Caption").Wrapped());
        return Refitted();
    }

    /// <summary>A picture before the caption, or alone in the middle. It is the part named "Icon".</summary>
    public PushButton WithIcon(Sprite sprite)
    {
        (icon = row.AddChild(Ui.Picture(sprite, 0).Named("Icon"))).SetSiblingIndex(0);
        return Refitted();
    }

    /// <summary>An amount of a currency after the caption. The amount is the part named "Price".</summary>
    public PushButton WithPrice(Sprite currency, string amount)
    {
        priceIcon = row.AddChild(Ui.Picture(currency, 0).Named("Currency"));
        price = row.AddChild(Ui.Title(amount).Named("Price"));
        return Refitted();
    }

    public PushButton WithPrice(Sprite currency, out Label amount) => WithPrice(currency, "0").As("Price", out amount);

    /// <summary>The keys that press the button, of which the first is shown on it. None takes Enter off a green button.</summary>
    public PushButton OnKeys(params Key[] keys)
    {
        Button.Keys = keys;
        return ShowingKey(keys.FirstOrDefault());
    }

    /// <summary>Shows a key that the screen's rules handle themselves, such as the back key.</summary>
    public PushButton ShowingKey(Key key)
    {
        keyCap?.DestroyNow();
        keyCap = key == Key.None ? null : Holder.AddChild(Ui.KeyCap(key).Pinned(0.5f, 0, y: -1).With(new ShownKey { Button = Button, Key = key }));
        return this;
    }

    /// <summary>A red mark on the corner, hidden until the screen's rules switch it on.</summary>
    public PushButton WithNotice(out SceneObject notice) => this.With(Ui.Notice().Hidden().As(out notice));

    protected internal override void Resized()
    {
        var (width, height) = (Rect.SizeDelta.X, Rect.SizeDelta.Y);
        float iconSide = icon is null ? 0 : caption is null && price is null ? Math.Min(width, height) * 0.64f : height * 0.68f;
        float coinSide = price is null ? 0 : height * 0.52f;
        icon?.Sized(iconSide);
        priceIcon?.Sized(coinSide);

        float room = width - height * 0.36f - iconSide - coinSide - Gap * (row.Children.Count - 1);
        float captionShare = price is null ? 1 : caption is null ? 0 : 0.6f;
        Fit(caption, height * 0.46f, room * captionShare);
        Fit(price, height * 0.42f, room * (1 - captionShare));
    }

    private void Fit(Widget? text, float size, float room)
    {
        if (text?.Get<Label>() is not { } label) return;
        (label.Size, label.FitsWidthUpTo) = (Math.Max(Label.SmallestSize, size), room);
        // Low enough that a long caption shrinks by a third before it takes a second line.
        text.Rect.SizeDelta = new(room, Rect.SizeDelta.Y * 0.68f);
    }

    private PushButton Refitted()
    {
        Resized();
        return this;
    }
}
