using System.Globalization;

namespace Rumbleton.Game.Menus;

/// <summary>The two ways that the screens write a number.</summary>
public static class Numbers
{
    /// <summary>For the player: digits grouped as their culture does, and no decimals.</summary>
    public static string Grouped(long number) => number.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>For a machine: the same digits everywhere.</summary>
    public static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);
}
