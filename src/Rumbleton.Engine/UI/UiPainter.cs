using System.Runtime.InteropServices;

namespace Rumbleton.Engine.UI;

/// <summary>Turns the canvases into batches of triangles, for a renderer to draw in order.</summary>
public sealed partial class UiPainter
{
    /// <summary>How far a graphic may draw outside its rectangle, in canvas units.</summary>
    private const float Overhang = 24;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private Matrix4x4 toScreen;
    private Inherited state;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public FieldAtlas Atlas { get; } = new();

    /// <summary>Pixels for each unit of the graphic that is being drawn.</summary>
    private float PixelScale { get; set; }

    /// <summary>Paints the canvases where they were last laid out.</summary>
    public void Paint()
    {
        vertices.Clear();
        batches.Clear();
        var whole = new Inherited(default, new(Vector2.Zero, Display.Current.Size), Opacity: 1, Lightness: 0, Greyness: 0);
        int lowestInView = Curtain.HighestOrder ?? int.MinValue;
        foreach (var canvas in App.Current.Ui.Canvases)
        {
            if (canvas.SortOrder >= lowestInView) Paint(canvas.Owner, whole);
        }
    }

    private void Paint(SceneObject node, Inherited inherited)
    {
        if (!node.Active) return;
        if (node.Find<UiRect>() is { } rect) inherited = inherited with { Area = rect.AreaWithin(inherited.Area) };
        if (node.Find<UiGroup>() is { Enabled: true } group) inherited = inherited.Under(group);
        if (inherited.Opacity <= 0 || inherited.Clip.IsEmpty) return;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Colour.A: > 0 } graphic) Paint(graphic, inherited);
        }

        for (int i = 0; i < node.Children.Count; i++) Paint(node.Children[i], inherited);
    }

    private void Paint(Graphic graphic, Inherited inherited)
    {
        (state, toScreen) = (inherited, graphic.Owner.ToWorld);
        PixelScale = MathF.Sqrt(MathF.Abs(toScreen.M11 * toScreen.M22 - toScreen.M12 * toScreen.M21));
        if (PixelScale < 1e-3f || state.Area.Grown(Overhang).Transformed(toScreen).Within(state.Clip).IsEmpty) return;

        Reveal(state.Area, FillStyle.Rightwards, 1);
        graphic.Draw(this, state.Area);
    }

    private uint Pack(Colour colour)
    {
        float grey = 0.3f * colour.R + 0.55f * colour.G + 0.15f * colour.B;
        var rgb = Vector3.Lerp(colour.ToVector().AsVector3(), new Vector3(0.92f, 0.92f, 1.06f) * grey, state.Greyness);
        // Light colours take more of the lightening, so that ink stays ink.
        rgb = Vector3.Lerp(rgb, Vector3.One, state.Lightness * Math.Min(1, 2 * grey));
        float alpha = Scalar.Clamp01(colour.A * state.Opacity);
        return new Colour(rgb.X * alpha, rgb.Y * alpha, rgb.Z * alpha, alpha).Packed;
    }

    /// <summary>
    /// Counts the vertices added since <paramref name="first"/> into the last batch if they are like it, or else a new one.
    /// </summary>
    private void Batch(UiBrush brush, Texture? texture, int first)
    {
        if (batches.Count > 0 && batches[^1] is var last && (last.Brush, last.Texture, last.Clip) == (brush, texture, state.Clip))
        {
            batches[^1] = last with { Count = vertices.Count - last.First };
        }
        else
        {
            batches.Add(new(brush, texture, state.Clip, first, vertices.Count - first));
        }
    }

    /// <summary>What an object takes from its ancestors.</summary>
    private readonly record struct Inherited(UiBox Area, UiBox Clip, float Opacity, float Lightness, float Greyness)
    {
        public Inherited Under(UiGroup group) => new(
            Area,
            group.Clips ? Clip.Within(Area.Transformed(group.Owner.ToWorld)) : Clip,
            Opacity * group.Opacity,
            Math.Max(Lightness, group.Lightness),
            Math.Max(Greyness, group.Greyness));
    }
}
