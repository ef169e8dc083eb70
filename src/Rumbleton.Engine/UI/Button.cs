namespace Rumbleton.Engine.UI;

/// <summary>A control that is pressed by the pointer or by its keys.</summary>
public sealed class Button : Control
{
    /// <summary>The pointer came up on the button that it went down on, or one of the keys went down.</summary>
    public Action? Clicked;

    /// <summary>The first finger or key took hold of the button.</summary>
    public Action? Pressed;

    /// <summary>Any finger or key went down on the button, even while another holds it.</summary>
    public Action? Tapped;

    /// <summary>The last finger or key let go, wherever it was, or the button was hidden while it was held.</summary>
    public Action? Released;

    /// <summary>The button's face.</summary>
    public Image? Image;

    /// <summary>They work while the middle of the button could be clicked.</summary>
    public Key[] Keys = [];

    private int holders;

    /// <summary>Raised just before <see cref="Clicked"/>, for the button's own look and sound, which outlast any rewiring.</summary>
    public event Action? Acknowledged;

    public bool IsPressed => holders > 0;
    public bool IsHovered => App.Current.Ui.Hovered == this;

    /// <summary>A click on its middle would press it: it is on, and nothing lies over it.</summary>
    public bool IsReachable => IsUsable && HitTest.ButtonAt(Rect.ScreenArea.Centre) == this;

    /// <summary>The button that the key would press if it went down now, if any.</summary>
    public static Button? PressedBy(Key key) => App.Current.Ui.TakerOf(key);

    internal void Hold()
    {
        if (holders++ == 0) Call(static button => ((Button)button).Pressed?.Invoke());
        Call(static button => ((Button)button).Tapped?.Invoke());
    }

    internal void LetGo()
    {
        if (--holders == 0 && !IsDestroyed) Call(static button => ((Button)button).Released?.Invoke());
    }

    internal void Click()
    {
        Call(static button => ((Button)button).Acknowledged?.Invoke());
        Call(static button => ((Button)button).Clicked?.Invoke());
    }

    protected internal override void OnEnabled() => App.Current.Ui.Buttons.Add(this);

    protected internal override void OnDisabled() => App.Current.Ui.Buttons.Remove(this);
}
