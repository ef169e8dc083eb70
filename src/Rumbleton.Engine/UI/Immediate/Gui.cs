namespace Rumbleton.Engine.UI.Immediate;

/// <summary>How a label of the <see cref="Gui"/> is lettered. The size is in pixels.</summary>
public sealed record GuiStyle(Font Font, float Size)
{
    public static GuiStyle Default { get; } = new(Font.Body, 18);
}

/// <summary>A size in pixels for a label, in place of that of its text.</summary>
public readonly record struct GuiOptions(float? Width = null, float? Height = null);

/// <summary>
/// Labels for tools, over everything else, which show only in the frame whose update asks for them. Places are pixels from
/// the top left of the window.
/// </summary>
public static class Gui
{
    private static readonly PerLaunch<GuiLayer> Layer = new(GuiLayer.Spawn);

    /// <summary>Of the labels that follow. Each frame starts with white.</summary>
    public static Colour Colour
    {
        get => Layer.Value.Colour;
        set => Layer.Value.Colour = value;
    }

    /// <summary>Where the last label was laid out.</summary>
    public static UiBox LastArea => Layer.Value.LastArea;

    public static Vector2 MousePosition => new(Pointer.Position.X, Display.Current.Height - Pointer.Position.Y);

    /// <summary>Lays a label out under the one before.</summary>
    public static void Label(string text, GuiStyle? style = null, GuiOptions options = default) =>
        Layer.Value.LastArea = Layer.Value.Show(text, style, new(0, LastArea.Max.Y), options);

    /// <summary>Draws a label at a place of its own.</summary>
    public static void Label(UiBox area, string text, GuiStyle? style = null) =>
        Layer.Value.Show(text, style, area.Min, new(area.Size.X, area.Size.Y));

    /// <summary>Draws a label as large as its text, from its top left corner.</summary>
    public static void Label(Vector2 corner, string text) => Layer.Value.Show(text, null, corner, default);
}
