/*
 * Draws one panel for each leaderboard the game services list, each with the same number of
 * places. Scores are matched to boards by the Android identifier and must arrive best first, since
 * nothing here sorts them and their position decides their place. LocalGamePlatform keeps them in
 * that order.
 */
namespace Rumbleton.LocalServices.Records;

/// <summary>The four leaderboards side by side.</summary>
internal static class LeaderboardsSheet
{
    private const float LineWidth = 192, LineHeight = 50;

    private static readonly Colour[] Headings = [Sky, Pink, Leaf, Orange];
    private static readonly Colour[] Medals = [Sun, Steel, Wood.Lighter()];

    public static void Show(IEnumerable<PostedScore> scores, string? chosen)
    {
        // The remainder starts the heading colours again at a fifth board.
        var boards = PluginInterface.GameServicesInstance.leaderBoardList.Select((board, i) => Board(
            Chip(board.Name, Headings[i % Headings.Length], 24),
            [.. scores.Where(line => line.Leaderboard == board.AndroidID)],
            board.AndroidID == chosen));
        RecordsPage.Present("Leaderboards", Teal, new Row(gap: 8) { boards }.At(0, -24));
    }

    /// <summary>
    /// Every place gets a line, and one without a score gets null: with two scores, the last three
    /// lines show a dash.
    /// </summary>
    private static Panel Board(Widget heading, PostedScore[] best, bool chosen) => new(gap: 8, padding: 18)
    {
        chosen ? heading.Pulsing() : heading,
        Enumerable.Range(0, LocalGamePlatform.PlacesKept).Select(place => Line(place, best.ElementAtOrDefault(place))),
    };

    private static Widget Line(int place, PostedScore? posted)
    {
        var line = Picture(Skins.Well, LineWidth, LineHeight).Tinted(Sand.WithAlpha(posted is null ? 0.35f : 0.8f));
        // Places count from 0, so 0 to 2 earn a medal colour, but only when a score stands there.
        var medal = posted is not null && place < Medals.Length ? Medals[place] : Pavement;
        line.Add(Picture(Skins.OutlinedPill, 32).Tinted(medal).Left(8).With(Caption($"{place + 1}", 18)));
        return posted is null
            ? line.With(Caption("-", 22).Tinted(Roof).Right(16))
            : line.With(
                Caption($"{posted.Score:N0}", 22).Sized(134, 26).AlignedRight().TopRight(12, 4),
                Sentence($"{posted.When:d}", 134, 1, 14).AlignedRight().BottomRight(12, 4));
    }
}
