/*
 * Keeps a pool of labels that are claimed in order as Show is called. OnLateUpdate then disables
 * those not claimed in this frame, and resets the count, colour and last area for the next. Show
 * must therefore run before the late update, or its label counts towards the following frame.
 */
namespace Rumbleton.Engine.UI.Immediate;

/// <summary>The canvas behind the <see cref="Gui"/>, which hands out the same ordinary labels again each frame.</summary>
internal sealed class GuiLayer : Component
{
    private readonly List<Label> labels = [];
    private int used;

    public Colour Colour { get; set; } = Colour.White;
    public UiBox LastArea { get; set; }

    public static GuiLayer Spawn() =>
        Stage.KeepAcrossLoads(new("Gui", new Canvas { SortOrder = int.MaxValue }, new GuiLayer())).Get<GuiLayer>();

    public UiBox Show(string text, GuiStyle? style, Vector2 corner, GuiOptions options)
    {
        if (used == labels.Count) labels.Add(NewLabel());
        var label = labels[used++];
        style ??= GuiStyle.Default;
        (label.Enabled, label.Text, label.Font, label.Size, label.Colour) = (true, text, style.Font, style.Size, Colour);

        // Two lines at size 18 come to 2.25 × 18 = 40.5 times the line pitch.
        float textHeight = (text.AsSpan().Count('\n') + 1.25f) * style.Size * TextBlock.LinePitch;
        label.Rect.SizeDelta = new(options.Width ?? 0, options.Height ?? textHeight);
        label.FitsWidthUpTo = options.Width is null ? Display.Current.Width : null;
        label.Measure();

        // Cancels the canvas's scale, so the label's own lengths are pixels. Its position is in
        // the canvas's units, hence the division, and y is negated because it is measured
        // downwards from the top.
        label.Owner.LocalScale = new(1 / Canvas.Scale);
        label.Rect.AnchoredPosition = new Vector2(corner.X, -corner.Y) / Canvas.Scale;
        return new(corner, corner + label.Rect.SizeDelta);
    }

    protected internal override void OnLateUpdate()
    {
        for (int i = used; i < labels.Count; i++) labels[i].Enabled = false;
        (used, Colour, LastArea) = (0, Colour.White, default);
    }

    private Label NewLabel()
    {
        var topLeft = Vector2.UnitY;
        var rect = new UiRect { AnchorMin = topLeft, AnchorMax = topLeft, Pivot = topLeft };
        return Owner.AddChild(new SceneObject("Label", rect, new Label { Alignment = new(0, 0.5f) })).Get<Label>();
    }
}
