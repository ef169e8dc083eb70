/*
 * Shows the achievements as tiles in a scrolling grid of two columns, beneath a count of those
 * earned. Names, goals and progress come from the game's own manager, while the caller's test
 * tells what the platform has unlocked.
 */
namespace Rumbleton.LocalServices.Records;

/// <summary>Every achievement, with how far the player has come.</summary>
internal static class AchievementsSheet
{
    public static void Show(Func<TWAchievementID, bool> unlocked)
    {
        var all = TWAchievementManager.Instance.AchievementList;
        // Either source is enough, so an achievement at its goal shows as earned even if the
        // platform has not recorded it.
        bool Earned(TWAchievementID achievement) => unlocked(achievement) || achievement.Progress >= achievement.Goal;

        var tiles = new Grid(columns: 2, padding: 6) { all.Select(achievement => Tile(achievement, Earned(achievement))) };
        RecordsPage.Present(
            "Achievements",
            Violet,
            Amount(Icons.Trophy, $"{all.Count(Earned)} / {all.Count}").TopRight(20, 22),
            new Scroller(out _, tiles).Stretched(20, 92, 20, 38));
    }

    private static Card Tile(TWAchievementID achievement, bool earned) => new(earned ? Sun.Lighter(0.45f) : Cream, 435, 88)
    {
        Picture(earned ? Icons.Trophy : Icons.Lock, earned ? 68 : 52).Pinned(0, 0.5f, 44, 2),
        Caption(achievement.Name, 23).Sized(220, 28).AlignedLeft().TopLeft(86, 12),
        Sentence(achievement.Description, 335, 1, 17).AlignedLeft().TopLeft(86, 46),
        (earned ? Chip("Earned!", Leaf, 16) : Progress(achievement)).TopRight(12, 13),
    };

    /// <summary>
    /// Used only for tiles not yet earned, so the progress is below the goal.
    /// </summary>
    private static Widget Progress(TWAchievementID achievement)
    {
        var bar = FillBar(Teal, out var fill, 112, 26);
        fill.Fill = (float)achievement.Progress / achievement.Goal;
        // A goal under 1000 shows the count, such as 40 / 250. A larger one shows a percentage cut
        // to a whole number, so 1999 of 2000 reads 99%.
        string count = achievement.Goal < 1000 ? $"{achievement.Progress} / {achievement.Goal}" : $"{(int)(fill.Fill * 100)}%";
        return bar.With(Title(count, 16).Stretched(4, 0, 4, 0));
    }
}
