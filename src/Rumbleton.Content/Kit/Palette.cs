/*
 * Holds the shared colours as read-only fields, and derives shades of any colour by blending.
 * Darker blends towards Ink and Lighter towards White, so these two fields are inputs as well as
 * colours: changing either one shifts each shade made through its method. Both methods return the
 * blend, so calls can be chained.
 */
namespace Rumbleton.Content.Kit;

/// <summary>The game's colours, and ways to shade one without turning it grey.</summary>
public static class Palette
{
    /// <summary>
    /// Blue is its largest part (0x3D, against 0x24 and 0x1B), which gives darkened colours their
    /// cool cast.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x241B3D);
    public static readonly Colour Cream = Colour.Hex(0xFFF3D9);
    public static readonly Colour Coral = Colour.Hex(0xFF6B57);
    public static readonly Colour Sun = Colour.Hex(0xFFC53D);
    public static readonly Colour Teal = Colour.Hex(0x25C2A8);
    public static readonly Colour Violet = Colour.Hex(0x8F6BF0);
    public static readonly Colour Sky = Colour.Hex(0x4FA8F5);
    public static readonly Colour Pink = Colour.Hex(0xFF8FB8);
    public static readonly Colour Leaf = Colour.Hex(0x3FBF6B);
    public static readonly Colour Grass = Colour.Hex(0x93DB74);
    public static readonly Colour Road = Colour.Hex(0x50546E);
    public static readonly Colour Pavement = Colour.Hex(0xD5D8E8);
    public static readonly Colour Roof = Colour.Hex(0x9BA3C4);
    public static readonly Colour Trim = Colour.Hex(0xEEF0FA);
    public static readonly Colour DarkGlass = Colour.Hex(0x2F4A86);
    public static readonly Colour Glass = Colour.Hex(0x7FC4F0);
    public static readonly Colour Go = Colour.Hex(0x58CC5A);

    public static readonly Colour White = Colour.White;
    public static readonly Colour Orange = Colour.Hex(0xFF8A2B);
    public static readonly Colour Red = Colour.Hex(0xE8413C);
    public static readonly Colour Wood = Colour.Hex(0xA8693F);
    public static readonly Colour Sand = Colour.Hex(0xF3D596);
    public static readonly Colour Steel = Colour.Hex(0xB4BCD6);
    public static readonly Colour Slate = Colour.Hex(0x3D4266);

    /// <summary>Towards ink, so that it cools as it darkens.</summary>
    public static Colour Darker(this Colour colour, float amount = 0.25f) => Colour.Blend(colour, Ink.WithAlpha(colour.A), amount);

    /// <summary>
    /// White takes on the colour's own alpha first, so that the blend is between two equally opaque
    /// colours and lightening a see-through one does not make it more solid.
    /// </summary>
    public static Colour Lighter(this Colour colour, float amount = 0.25f) => Colour.Blend(colour, White.WithAlpha(colour.A), amount);
}
