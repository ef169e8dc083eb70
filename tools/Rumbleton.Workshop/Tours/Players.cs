using System.Globalization;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>Players for the screens of the core loop.</summary>
public static class Players
{
    /// <summary>Has bought something, so that no advert gets between them and a screen.</summary>
    public static PreparedSave Regular { get; } =
        (Saves.AfterTutorials with { Coins = 348, DNA = 420, RampageJuices = 2 }).With("TWMadePurchase", true).With("BestScore", 6_204_500);

    /// <summary>The longest numbers, grouped the German way, in the left-handed layout, with every optional button.</summary>
    public static LaunchOptions Extreme { get; } = new()
    {
        Culture = CultureInfo.GetCultureInfo("de-DE"),
        Save = (Regular with { Coins = 99_999_999, DNA = 999_999_999, RampageJuices = 999, Revives = 1234 })
            .With("BestScore", int.MaxValue).With("LeftHand", true).With("RecievedFirstGift", true),
    };
}
