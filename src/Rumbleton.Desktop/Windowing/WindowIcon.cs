/*
 * Paints a small picture by asking ColourAt for each pixel, and hands it to SDL as a window's
 * icon. Picture folds x about the middle, so one list of patches gives both halves of the face. It
 * paints afresh at each read, so PutOn can flip its copy in place.
 */
using SDL;
using static Rumbleton.Content.Kit.Palette;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>The face of a scowling ape, painted from ellipses, for the title bar and the task bar.</summary>
public static unsafe class WindowIcon
{
    /// <summary>
    /// Patches is laid out in these pixels too, so changing this alone would not scale the face.
    /// </summary>
    private const int Size = 64;

    private static readonly Colour Fur = Colour.Hex(0x6A5ACD);
    private static readonly Colour Skin = Colour.Hex(0xFFCFA0);

    /// <summary>Back to front, as the right half of the face: x from the middle, y from the top.</summary>
    private static readonly (Colour Colour, float X, float Y, float Width, float Height, float Slant)[] Patches =
    [
        (Ink, 24, 32, 8, 9, 0), (Skin, 24, 32, 5.5f, 6.5f, 0),
        (Ink, 0, 32, 26, 30, 0), (Fur, 0, 32, 23.5f, 27.5f, 0),
        (Skin, 8, 28, 10, 10, 0), (Skin, 0, 45, 18, 13, 0),
        (White, 8.5f, 28, 6, 6, 0), (Ink, 7.5f, 29, 3, 3.4f, 0), (Ink, 9, 20, 9, 2.8f, -0.4f),
        (Ink, 3, 38, 1.6f, 1.3f, 0),
        (Ink, 0, 48, 12, 6, 0), (Coral, 0, 51.5f, 6, 2.2f, 0), (White, 6.5f, 45.5f, 2.2f, 3.2f, 0),
    ];

    public static PixelTexture Picture => PixelTexture.Painted(Size, Size, place => ColourAt(MathF.Abs(place.X - 0.5f) * Size, (1 - place.Y) * Size));

    public static void PutOn(GlWindow window)
    {
        // The surface borrows these pixels without copying them, so it must be destroyed before
        // they are unpinned.
        fixed (uint* pixels = Picture.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, Size * sizeof(uint));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static Colour ColourAt(float x, float y)
    {
        var colour = Ink.WithAlpha(0);
        foreach (var patch in Patches)
        {
            // A slant shifts the centre line with x: the brow's -0.4 puts it at y 22 for x 4 and
            // at y 18 for x 14.
            float across = (x - patch.X) / patch.Width, down = (y - patch.Y - patch.Slant * (x - patch.X)) / patch.Height;
            // Roughly the distance to the edge in pixels, negative outside; the edge itself gives
            // 0 and so a half blend, which smooths the outline.
            float pixelsInside = (1 - MathF.Sqrt(across * across + down * down)) * MathF.Min(patch.Width, patch.Height);
            if (pixelsInside > -0.5f) colour = Colour.Blend(colour, patch.Colour, pixelsInside + 0.5f);
        }

        return colour;
    }
}
