/*
 * Keeps achievements and scores in two files on this computer and reports success only while
 * signed in. Each report builds the complete new set of entries and hands it to TryKeep, whose
 * result becomes the answer. The sheets then show what is stored, so the order and limits set here
 * are what the player sees.
 */
namespace Rumbleton.LocalServices.Records;

/// <summary>How far an achievement has come with the platform: it is earned at 100.</summary>
internal sealed record Unlock(string Achievement, double Percent, DateTime When)
{
    public const double Whole = 100;
}

/// <summary>A line of a leaderboard.</summary>
internal sealed record PostedScore(string Leaderboard, long Score, DateTime When);

/// <summary>Achievements and leaderboards for whoever plays on this computer.</summary>
internal sealed class LocalGamePlatform : IGamePlatform
{
    public const int PlacesKept = 5;

    private readonly ServiceFile<Unlock> unlocks = new("achievements.json", ServiceJson.Default.UnlockArray);
    private readonly ServiceFile<PostedScore> scores = new("leaderboards.json", ServiceJson.Default.PostedScoreArray);
    private bool signedIn;

    public bool IsAvailable => true;

    public void Activate() { }

    /// <summary>
    /// The assignment is also the answer: signing in happens on a later frame and passes true.
    /// </summary>
    public void Authenticate(Action<bool> done) => Desk.Later(() => done(signedIn = true));

    public void SignOut() => signedIn = false;

    // Every achievement has a hundred steps.
    public void Increment(string achievement, int steps, Action<bool> done) =>
        ReportProgress(achievement, PercentOf(achievement) + steps, done);

    public void ReportProgress(string achievement, double percent, Action<bool> done)
    {
        // Capped at 100, so an increment of 70 on a stored 40 is kept as 100 and not 110.
        var reached = new Unlock(achievement, Math.Min(percent, Unlock.Whole), Clock.Now);
        // Stored progress never goes down: a report no higher than it succeeds without writing.
        // While signed out, the test stops before anything is written.
        done(signedIn && (reached.Percent <= PercentOf(achievement)
            || unlocks.TryKeep(unlocks.Entries.Where(other => other.Achievement != achievement).Append(reached))));
    }

    /// <summary>
    /// The new line goes last, so an equal score already on the board keeps its earlier date. Each
    /// board is then sorted and cut to five: 25 added to 50, 40, 30, 20 and 10 pushes out the 10. A
    /// score too low to stay still counts as reported.
    /// </summary>
    public void ReportScore(string leaderboard, long score, Action<bool> done) => done(signedIn && scores.TryKeep(scores.Entries
        .Append(new(leaderboard, score, Clock.Now))
        .GroupBy(line => line.Leaderboard)
        .SelectMany(board => board.DistinctBy(line => line.Score).OrderByDescending(line => line.Score).Take(PlacesKept))));

    public void ShowAchievements() => AchievementsSheet.Show(achievement => PercentOf(achievement.AndroidID) >= Unlock.Whole);

    public void ShowLeaderboards(string? leaderboard) => LeaderboardsSheet.Show(scores.Entries, leaderboard);

    /// <summary>
    /// An achievement without an entry stands at 0.
    /// </summary>
    private double PercentOf(string achievement) =>
        unlocks.Entries.FirstOrDefault(unlock => unlock.Achievement == achievement)?.Percent ?? 0;
}
