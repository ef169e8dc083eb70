namespace Rumbleton.Engine.UI.Immediate;

/// <summary>Text that needs no canvas. Its object's position is its top left corner, in fractions of the window.</summary>
public sealed class ScreenText : Component
{
    public string Text { get; set; } = "";

    protected internal override void OnUpdate()
    {
        if (Text.Length > 0) Gui.Label(new Vector2(Owner.Position.X, 1 - Owner.Position.Y) * Display.Current.Size, Text);
    }
}
