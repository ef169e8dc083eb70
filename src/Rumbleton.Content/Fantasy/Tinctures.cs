/*
 * Holds the kingdom's named colours in one place, where the ground and prop classes import them
 * with a static using and derive further shades through calls such as Lighter and Darker. Changing
 * a value here therefore recolours each ground and prop that uses it.
 */
namespace Rumbleton.Content.Fantasy;

/// <summary>The colours that the kingdom adds to the game's palette.</summary>
internal static class Tinctures
{
    public static readonly Colour Straw = Colour.Hex(0xF5C24E);
    public static readonly Colour OldStraw = Colour.Hex(0xDE9A42);
    public static readonly Colour Beam = Colour.Hex(0x70402F);
    public static readonly Colour Stone = Colour.Hex(0xD3D0E6);
    public static readonly Colour Sandstone = Colour.Hex(0xF2DDBC);
    public static readonly Colour Granite = Colour.Hex(0x9A93B5);
    public static readonly Colour Royal = Colour.Hex(0x4272EA);
    public static readonly Colour Crimson = Colour.Hex(0xDE3B55);
    public static readonly Colour Plum = Colour.Hex(0x8348CF);
    public static readonly Colour Terracotta = Colour.Hex(0xE8703F);
    public static readonly Colour Verdigris = Colour.Hex(0x2FB39A);
    public static readonly Colour Candle = Colour.Hex(0xFFDC73);
    public static readonly Colour Faerie = Colour.Hex(0x7DF5E6);
    /// <summary>
    /// Shared by the moat, the millpond, the wellhead and the trough, whose lighter shades are
    /// worked out from it.
    /// </summary>
    public static readonly Colour Water = Colour.Hex(0x3FAEE6);
}
