namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Sign-in, achievements and leaderboards. As it stands here it serves a platform that has none.</summary>
    public class GameServices : Component
    {
        /// <summary>City, cow, fantasy and pumpkin scores, in that order.</summary>
        public List<TWLeaderboardID> leaderBoardList { get; } = [];

        public void Create()
        {
            OnStartServices();
            LoadLeaderboards();
        }

        public void LoadLeaderboards() => leaderBoardList.AddRange(GetEntries("GameServices/Leaderboards")
            .Select(entry => new TWLeaderboardID(entry("Name"), entry("AndroidID"), entry("AmazonID"), entry("iOSID"))));

        public virtual bool Authenticating() => false;

        public virtual void OnStartServices() { }

        public virtual void SignIn() { }

        public virtual void SignOut() { }

        public virtual bool IsSignedIn() => false;

        public virtual bool GameServicesSupported() => false;

        public virtual void IncrementAchievement(TWAchievementID id, int value) { }

        /// <summary>Answers true only when the platform has accepted the unlock by the time this returns.</summary>
        public virtual bool UnlockAchievement(TWAchievementID id) => false;

        public virtual void ShowAchievements() { }

        public virtual void ShowLeaderboard(TWLeaderboardID id) { }

        public virtual void UpdateLeaderboard(TWLeaderboardID id, long score) { }

        public virtual void ShowLeaderboards() { }
    }
}
