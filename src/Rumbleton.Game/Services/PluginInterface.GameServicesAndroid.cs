/*
 * Overrides the empty base methods with calls to the platform's game service. The inherited Create
 * calls OnStartServices, which activates the platform where it is available. SignIn is
 * asynchronous: its callback sets isSignedIn, which unlocking, posting scores and opening screens
 * depend on.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Game services on a platform that has them.</summary>
    public sealed class GameServicesAndroid : GameServices
    {
        private bool isSignedIn, m_Authenticating;

        private static IGamePlatform Platform => App.Current.Service<IGamePlatform>();

        public override bool GameServicesSupported() => Platform.IsAvailable;

        public override bool IsSignedIn() => isSignedIn;

        public override bool Authenticating() => m_Authenticating;

        public override void OnStartServices()
        {
            if (GameServicesSupported()) Platform.Activate();
        }

        public override void SignIn()
        {
            if (!GameServicesSupported()) return;
            // Set before the call, so that an answer arriving within Authenticate is not
            // overwritten and Authenticating does not stay true.
            m_Authenticating = true;
            Platform.Authenticate(succeeded =>
            {
                Log.Info($"GameServices - succeeded?: {succeeded}");
                (m_Authenticating, isSignedIn) = (false, succeeded);
            });
        }

        public override void SignOut() => Platform.SignOut();

        public override void IncrementAchievement(TWAchievementID id, int value) => Platform.Increment(
            id.AndroidID, value, Logged("Achievement increment successful", "Achievement increment was unsuccessful"));

        public override bool UnlockAchievement(TWAchievementID id)
        {
            // The callback writes to this local. If it runs before ReportProgress returns, the
            // result is the platform's answer; if it comes later, the caller has already been told
            // false. False therefore means "not confirmed yet" as well as "refused", and a caller
            // may need to try again.
            bool accepted = false;
            if (isSignedIn) Platform.ReportProgress(id.AndroidID, percent: 100, succeeded => accepted = succeeded);
            return accepted;
        }

        public override void UpdateLeaderboard(TWLeaderboardID id, long score)
        {
            // Without a sign-in the score is dropped, not kept for later.
            if (!isSignedIn) return;
            Platform.ReportScore(
                id.AndroidID,
                score,
                Logged("Score posted to leaderboard successfully", "Score not posted to leaderboard"));
        }

        public override void ShowAchievements() => ShowScreen(Platform.ShowAchievements);

        public override void ShowLeaderboards() => ShowScreen(() => Platform.ShowLeaderboards(null));

        public override void ShowLeaderboard(TWLeaderboardID id) => ShowScreen(() => Platform.ShowLeaderboards(id.AndroidID));

        /// <summary>
        /// Builds a callback that logs one of two messages once the platform has answered.
        /// </summary>
        private static Action<bool> Logged(string success, string failure) => succeeded =>
        {
            if (succeeded) Log.Info(success);
            else Log.Warning(failure);
        };

        /// <summary>
        /// Three cases: without the platform the player is told what to install, signed in the
        /// screen opens, and signed out nothing happens. The screen comes as a delegate, so the
        /// platform is not touched before these checks.
        /// </summary>
        private void ShowScreen(Action show)
        {
            const string Advice = "You need to install Google Play Games to access achievements!";
            if (!GameServicesSupported()) TWMsgBox.Show("Google Play Games", Advice);
            else if (isSignedIn) show();
        }
    }
}
