/*
 * Walks one game, which starts with consent unanswered, through the prompts, sheets and adverts of
 * the services in a single chain. Most clicks dismiss what was just photographed, so a step moved
 * or left out can block those after it. The run is revived, given records by MakeRecords and then
 * ended, which leads to the last pictures.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>Everything that the services show: prompts, adverts, the store's sheets, achievements and leaderboards.</summary>
public sealed class ServicesStop : TourStop
{
    public override Type[] Screens => [typeof(TWConsentForm), typeof(MenuMain), typeof(MenuSettings), typeof(MenuResurrection), typeof(MenuDeath)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { ConsentAnswered = false } }).UntilLoaded();
        void Picture(string name)
        {
            // Takes the pointer off the button just clicked, and gives what it opened 1.2 seconds
            // to settle.
            game.MouseMove(Vector2.Zero).Play(1.2f);
            tour.Picture(name);
        }

        Picture("consent");
        game.Click("Yes").Menus.rateMe.Owner.Active = true;
        Picture("rate");
        game.Click("Rate it");
        Picture("store-page");
        game.Click("OK");

        PluginInterface.BillingInstance.RequestPurchase(IAPs.Named("rumbletonraptar")!);
        Picture("purchase");
        game.Click("Cancel").Click(game.Menus.m_MenuMain.buttonSettings).Click("Restore purchases");
        Picture("restore");
        game.Click("OK").Click("More games");
        Picture("house-advert");
        game.Click("Close").Click("Back");

        PluginInterface.GoogleAdsInstance.ShowBanner();
        Picture("banner");
        // Hidden again so that the banner stays out of the later pictures.
        PluginInterface.GoogleAdsInstance.HideBanner();

        game.Die().Click(game.Menus.m_MenuResurrection.buttonVideoRevive);
        Picture("video");
        game.Play(4);
        Picture("video-over");
        // Moves the clock a minute on without playing that minute.
        game.Click("Collect").Until<MenuHUD>().Clock.Advance(TimeSpan.FromMinutes(1));

        // Comes before the run ends, so that the score and the progress are in place for the
        // screens that follow.
        MakeRecords();
        game.EndRun();
        Picture("interstitial");
        game.Click("Continue").Play(3);
        Picture("promo");
        game.Click("Achievements");
        Picture("achievements");
        game.Click("Back").Click("Leaderboards");
        Picture("leaderboards");
    }

    private static void MakeRecords()
    {
        var services = PluginInterface.GameServicesInstance;
        foreach (int score in new[] { 412_500, 1_870_200, 6_204_750, 12_481_000 }) services.UpdateLeaderboard(services.leaderBoardList[0], score);
        services.UpdateLeaderboard(services.leaderBoardList[1], 37);
        // The current run's score falls between the second and third of the scores sent above.
        GameData.score = 3_456_700;
        TWAchievementManager.Instance.AddProgressToAchievements(TWAchievementID.AchievementType.UnlockCharacters, 4);
        TWAchievementManager.Instance.AddProgressToAchievements(TWAchievementID.AchievementType.SmashPoliceCars, 60);
    }
}
