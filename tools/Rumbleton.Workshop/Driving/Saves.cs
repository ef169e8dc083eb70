namespace Rumbleton.Workshop.Driving;

/// <summary>Players to start from: <c>Saves.AfterTutorials with { Coins = 250 }</c>.</summary>
public static class Saves
{
    /// <summary>Has never played.</summary>
    public static PreparedSave New { get; } = new();

    /// <summary>Knows the game, owns nothing, and is not about to be interrupted by a tutorial, a form or an offer.</summary>
    public static PreparedSave AfterTutorials { get; } = new()
    {
        // Past the first showing of the events page, and as far as can be from the offers of every fifth play.
        TotalPlays = 10,
        TutorialsDone = true,
        ConsentAnswered = true,
        DailyRewardSeenToday = true,
        OffersSeen = true,
    };

    /// <summary>Can afford anything.</summary>
    public static PreparedSave Rich { get; } = AfterTutorials with
    {
        Coins = 25_000,
        DNA = 90_000,
        Tokens = 25,
        RampageJuices = 9,
        Revives = 3,
        SuperRevives = 2,
        MaxRevives = 1,
    };
}
