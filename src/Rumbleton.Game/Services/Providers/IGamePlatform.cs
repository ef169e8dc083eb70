namespace Rumbleton.Game.Services.Providers;

/// <summary>A platform's sign-in, achievements and leaderboards. A completion may run before its call returns.</summary>
public interface IGamePlatform
{
    bool IsAvailable { get; }

    void Activate();
    void Authenticate(Action<bool> done);
    void SignOut();
    void Increment(string achievement, int steps, Action<bool> done);
    void ReportProgress(string achievement, double percent, Action<bool> done);
    void ReportScore(string leaderboard, long score, Action<bool> done);
    void ShowAchievements();

    /// <param name="leaderboard">The one to draw attention to, if any.</param>
    void ShowLeaderboards(string? leaderboard);
}
