namespace Rumbleton.Engine.UI.Immediate;

/// <summary>Text that needs no canvas. Its object's position is its top left corner, from (0, 0) to (1, 1) at the window's top right.</summary>
public sealed class ScreenText : Component
{
    public string Text { get; set; } = "";

    protected internal override void OnUpdate()
    {
        if (Text.Length > 0) Gui.Label(new Vector2(Owner.Position.X, 1 - Owner.Position.Y) * Display.Current.Size, Text);
    }
}
