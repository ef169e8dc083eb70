namespace Rumbleton.Content.Kit.Widgets;

// Things to press.
public static partial class Ui
{
    public static PushButton Button(string caption, Tone tone, out Button button, float width = 180, float height = 62) =>
        Raised(caption, Skins.Button, tone, out button).Sized(width, height).Captioned(caption);

    /// <summary>A square button with a picture. Name it for what it does.</summary>
    public static PushButton IconButton(Sprite icon, Tone tone, out Button button, float side = 58) =>
        Raised("Icon button", Skins.Button, tone, out button).Sized(side).WithIcon(icon);

    public static PushButton RoundButton(Sprite icon, Tone tone, out Button button, float side = 58) =>
        Raised("Round button", Skins.RoundButton, tone, out button).Sized(side).WithIcon(icon);

    /// <summary>A tile to press; give it its contents with <c>With</c>.</summary>
    public static PushButton CardButton(string name, Colour colour, out Button button, float width = 100, float height = 100) =>
        new PushButton(name, Skins.Card, colour).Sized(width, height).As(out button);

    /// <summary>The way back, in its corner. The menu stack handles the key that it shows.</summary>
    public static PushButton BackButton(out Button button) =>
        IconButton(Icons.ArrowLeft, Tone.Stop, out button).Sized(72, 56).Named("Back").ShowingKey(Key.Escape).TopLeft();

    /// <summary>An unseen button that fills its parent until it is given a size.</summary>
    public static Widget TapArea(string name, out Button button, params Key[] keys) => new(name, button = new Button { Keys = keys });

    /// <summary>
    /// A setting's button. The screen's rules show <see cref="Skins.SwitchOn"/> or <see cref="Skins.SwitchOff"/> on its
    /// switch.
    /// </summary>
    public static PushButton Toggle(string caption, out Button button, out Image switchImage, float width = 300) =>
        Raised(caption, Skins.Button, Tone.Plain, out button).Sized(width, 58).With(
            Title(caption, 25).Stretched(20, 4, 86, 9).AlignedLeft(),
            Picture(Skins.SwitchOff, 60, 32).Right(16, 3).As(out switchImage));

    private static PushButton Raised(string name, Sprite skin, Tone tone, out Button button)
    {
        var raised = new PushButton(name, skin, tone.Colour).As(out button);
        return tone == Tone.Go ? raised.OnKeys(Key.Enter) : raised;
    }
}
