namespace Rumbleton.Content.Kit.Widgets;

// Pictures, shapes and backdrops.
public static partial class Ui
{
    public static Widget Picture(Sprite? sprite, float width, float height) =>
        new Widget(nameof(Picture), new Image { Sprite = sprite }).Sized(width, height);

    public static Widget Picture(Sprite? sprite, float side) => Picture(sprite, side, side);

    /// <summary>What a camera draws.</summary>
    public static Widget CameraView(Texture? texture, float width, float height) =>
        new Widget(nameof(CameraView), new TextureImage { Texture = texture }).Sized(width, height);

    /// <summary>A gap in a row or a column, or a box to place things in by hand.</summary>
    public static Widget Space(float width, float height) => new Widget(nameof(Space)).Sized(width, height);

    /// <summary>Plain colour that fills its parent.</summary>
    public static Widget Wash(Colour colour) => new(nameof(Wash), new Image { Colour = colour });

    /// <summary>Darkens what is behind it, and puts it out of reach.</summary>
    public static Widget Dimmer(float darkness = 0.68f) =>
        Wash(Ink.WithAlpha(darkness)).Named(nameof(Dimmer)).Solid().With(new UiGroup(), new FadeUp());

    /// <summary>Dims and blocks everything but the target, or without one the place that this widget is given.</summary>
    public static Widget Spotlight(UiRect? target = null, float radius = 26) =>
        new Widget(nameof(Spotlight), new Spotlight { Target = target, Radius = radius, Colour = Ink.WithAlpha(0.72f) })
            .Sized(100).At(0, 0).Solid().With(new UiGroup(), new FadeUp());

    /// <summary>A hand that jabs at its own middle from below, turned anticlockwise by so many degrees.</summary>
    public static Widget PointingHand(float degrees = 25, float size = 84) =>
        Space(0, 0).Named("Hand").Tilted(degrees).With(Picture(Icons.Hand, size).At(size * 0.1f, -size * 0.56f).Bobbing(y: 7));

    public static Widget Glow(Colour colour, float size) => Picture(Skins.Glow, size).Named(nameof(Glow)).Tinted(colour);

    /// <summary>Turning rays and a glow, to go behind a prize.</summary>
    public static Widget Starburst(Colour colour, float size = 420) => Space(size, size).Named(nameof(Starburst)).At(0, 0).With(
        Picture(Skins.Rays, size).Tinted(colour).Spinning(-16),
        Glow(colour.WithAlpha(colour.A * 0.8f), size * 0.7f));

    public static Widget Star(Colour colour, float size = 34) => Picture(Skins.Star, size).Named(nameof(Star)).Tinted(colour);

    /// <summary>A ringing clock, for what is on offer only for a while.</summary>
    public static Widget Alarm(float size = 44) => Picture(Icons.AlarmClock, size).Named(nameof(Alarm)).With(Ringing());

    private static AlarmClock Ringing() => new() { maxSwingAngle = 12 };

    /// <summary>A tilted, jagged patch that shouts a word or two.</summary>
    public static Widget Sticker(string text, Colour colour, float size = 96) =>
        Picture(Skins.Burst, size).Named(nameof(Sticker)).Tinted(colour).Tilted(12)
            .With(Title(text, size * 0.27f).Stretched(size * 0.16f).Wrapped());

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static Widget Notice(string text = "!") => Picture(Skins.OutlinedPill, 30).Named(nameof(Notice)).Tinted(Red)
        .With(Caption(text, 20).Stretched(3).Tinted(Colour.White)).Pinned(1, 1, -6, -5).Pulsing(0.1f);
}
