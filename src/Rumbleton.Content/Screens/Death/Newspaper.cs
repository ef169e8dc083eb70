/*
 * Lays out the front page on a sheet of fixed size and puts the labels and images that change into
 * MenuDeath's fields. Build ends by adding a NewspaperSpin, which writes to the same headline and
 * sub-text labels. Photograph and Mugshot fill two frames of equal height: the first shows the
 * texture passed in, the second starts with none and is reached through renderImage.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Death;

/// <summary>The front page that reports a run: a photograph of the fall, the culprit and the bill.</summary>
public static class Newspaper
{
    private const float Width = 566, Height = 420, Edge = 18, Inner = Width - 2 * Edge;
    /// <summary>
    /// Inner is 530, so the mugshot gets 530 - 346 - 10 = 174, and the two frames with their gap
    /// fill the line exactly.
    /// </summary>
    private const float PictureTop = 142, PictureHeight = 184, PhotoWidth = 346, MugshotWidth = Inner - PhotoWidth - 10;

    private static readonly Colour Paper = Colour.Hex(0xFFFAEC);
    private static readonly Sprite Sheet = new ShapeSprite(new ShapeLayer(8) { Outline = Skins.Line, OutlineColour = Ink });

    public static Widget Build(MenuDeath death, Texture? photograph)
    {
        var page = Pages(Width, Height).Named(nameof(Newspaper)).With(
            Caption("The Daily Rumble", 32).Top(8),
            Chip("EXTRA!", Red, 16).TopLeft(Edge, 15),
            Caption("Late edition", 15).Tinted(Road).TopRight(Edge, 19),
            Rule(49, 4),
            Rule(55, 2),
            Caption("MONSTER TOPPLED!", out death.headline, 52).Sized(Inner, 62).Top(56),
            Sentence("", out death.subText, Inner, lines: 1, size: 18).Top(114),
            Photograph(photograph).TopLeft(Edge, PictureTop),
            Mugshot(death).TopRight(Edge, PictureTop),
            Caption("THE DAMAGE", 17).Tinted(Red).TopLeft(Edge, 334),
            new Row(gap: 6)
            {
                Picture(Icons.Cow, 48).Hidden().As(out death.cowIcon),
                Picture(Icons.Pumpkin, 48).Hidden().As(out death.pumpkinIcon),
                Title("$0", out death.currentScore, 46).Tinted(Sun),
            }.TopLeft(Edge, 352),
            Picture(Skins.Pill, 2, 66).Tinted(Ink).TopRight(Edge + MugshotWidth + 4, 338),
            Caption("BEST SO FAR", 17).Tinted(Road).Sized(MugshotWidth - 10, 22).TopRight(Edge, 340),
            Caption("$0", out death.bestScore, 28).Sized(MugshotWidth - 10, 38).TopRight(Edge, 362));
        // The spin turns and scales its owner, so it sits on the page itself and carries both
        // sheets and all the print along.
        return page.With(new NewspaperSpin { headline = death.headline, subText = death.subText });
    }

    /// <summary>A sheet of the paper on a second one that shows beneath it, askew.</summary>
    internal static Widget Pages(float width, float height) => Space(width, height).With(
        Picture(Sheet, width, height).Tinted(Pavement).At(5, -5).Tilted(-1.8f),
        Picture(Sheet, width, height).Tinted(Paper));

    private static Widget Rule(float y, float thickness) => Picture(Skins.Pill, Inner, thickness).Tinted(Ink).Top(y);

    /// <summary>
    /// The border is added after the parts, so it covers their edges.
    /// </summary>
    private static Widget Framed(Colour colour, float width, params ReadOnlySpan<ScenePart> parts) =>
        Picture(Skins.Rounded(6), width, PictureHeight).Tinted(colour).With(parts)
            .With(Picture(Skins.Frame(Skins.Line, 6), 0).Tinted(Ink).Stretched());

    private static Widget Photograph(Texture? photograph)
    {
        var view = CameraView(photograph, 0, 0).Stretched(2).As(out TextureImage image);
        if (photograph is not null)
        {
            // Cropped rather than squeezed.
            float ratio = PhotoWidth / PictureHeight * photograph.Height / photograph.Width;
            // The ratio is the frame's proportions over the photograph's. A square photograph
            // gives 1.88, so the full width and 0.53 of the height are shown, from 0.234 to 0.766.
            // Below 1 the sides are trimmed instead.
            var shown = Vector2.Min(Vector2.One, new(ratio, 1 / ratio));
            image.Window = new((Vector2.One - shown) / 2, (Vector2.One + shown) / 2);
        }

        return Framed(Road, PhotoWidth, view);
    }

    /// <summary>
    /// Seven lines, 23 apart, end at 161; an eighth would fall on the frame's lower edge at 184.
    /// They come before the view and so lie behind it.
    /// </summary>
    private static Widget Mugshot(MenuDeath death) => Framed(
        Glass,
        MugshotWidth,
        new Widget("Height chart") { Enumerable.Range(1, 7)
            .Select(line => Picture(Skins.Pill, MugshotWidth - 4, 2).Tinted(White.WithAlpha(0.6f)).Top(line * 23)) },
        CameraView(null, MugshotWidth - 4, MugshotWidth - 4).Top(2).As(out death.renderImage),
        Chip("THE CULPRIT", Slate, 15).Bottom(5));
}
