/*
 * Checks what the game records through its services: achievements, best scores, reported events,
 * reminders and the rating prompt. A test acts through the static PluginInterface and the
 * achievement manager, then looks at their state, at the screen or at the files in the services
 * folder. Many of the checks follow a relaunch, because the point is what survives one. A test
 * that needs a signed-in player calls SignIn again after each relaunch.
 */
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Game.Services.TWAchievementID.AchievementType;

namespace Rumbleton.Tests.Game.Services;

public sealed class RecordsTests
{
    /// <summary>
    /// Read anew at each use, so after a relaunch it gives the manager of the game now running.
    /// </summary>
    private static TWAchievementManager Achievements => TWAchievementManager.Instance;

    [Fact]
    public void AnAchievementIsEarnedOverTwoSittings()
    {
        using var game = SignIn(Bare.Launch());
        Achievements.AddProgressToAchievements(SmashPoliceCars, 9);
        SignIn(game.Relaunch());
        // 9 from the first sitting and 4 from this one make 13, but the progress stops at the goal
        // of 10.
        Achievements.AddProgressToAchievements(SmashPoliceCars, 4);

        var earned = Assert.Single(Achievements.AchievementList, achievement => achievement.Submitted);
        Assert.Equal(("Resisting Arrest", 10), (earned.Name, earned.Progress));

        // Without the save, the "Earned!" can only come from what the services keep in files of
        // their own.
        File.Delete(game.Close().SavePath);
        SignIn(game.Relaunch());
        PluginInterface.GameServicesInstance.ShowAchievements();
        Assert.Single(game.Step().Texts, "Earned!");
    }

    [Fact]
    public void AnUnlockWhileSignedOutIsSubmittedAtTheNextReport()
    {
        using var game = Bare.Launch();
        Achievements.AddProgressToAchievements(SmashHelicopters, 1);
        Assert.False(Named("Fly Swatter").Submitted);

        SignIn(game);
        // The goal was reached while signed out. It takes this further report, made after signing
        // in, to submit it.
        Achievements.AddProgressToAchievements(SmashHelicopters, 1);
        Assert.True(Named("Fly Swatter").Submitted);
    }

    [Fact]
    public void TheEndOfARunSavesProgressAndTheNextResetsWhatMustBeDoneInOne()
    {
        using var game = Bare.Launch();
        Achievements.AddProgressToAchievements(SmashTanks, 4);
        Achievements.AddProgressToAchievements(GetPoints, 2_000_000);
        // The progress is in the store before the reset, under a fixed prefix followed by the
        // index of the achievement.
        Assert.Equal(4, Store.GetInt($"0xB16B00B5{Named("Tanks a Lot").index}"));

        Achievements.ResetOneRunAchievements();
        // Numbers and names are in the same order. Tanks a Lot keeps its 4, and First Tremor keeps
        // 1,000,000 of the 2,000,000 points, its goal. Tin Opener and Urban Renewal must stand at
        // 0 after the reset.
        Assert.Equal(
            [0, 4, 1_000_000, 0],
            new[] { "Tin Opener", "Tanks a Lot", "First Tremor", "Urban Renewal" }.Select(name => Named(name).Progress));
    }

    [Fact]
    public void ABestScoreReachesTheLeaderboardsThatTheDeathScreenOpens()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials.With("TWMadePurchase", true)).Die();
        // The score is set after the death but before the revival is declined, so it is in place
        // when the death screen comes up.
        GameData.score = 1_234_567;
        // Escape must close the leaderboards alone and leave the player on the death screen.
        game.Click(game.Menus.m_MenuResurrection.buttonSkipRevive).Until<MenuDeath>().Play(3).Click("Leaderboards").Press(Key.Escape).Step();
        Assert.True(game.IsOn<MenuDeath>());

        game.Relaunch().ToMainMenu();
        PluginInterface.GameServicesInstance.ShowLeaderboards();
        Assert.True(game.Step().IsShowing("1,234,567"));
    }

    [Fact]
    public void EventsWaitForTheirServiceInOrderAndNoKeyIsEverWritten()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials);
        // These four calls come before loading has finished, when the services are not yet ready.
        PluginInterface.FirebaseInstance.LogPageView("Too Early");
        PluginInterface.FirebaseInstance.LogEvent("Vending Machine", "Used Token", "Free Token");
        PluginInterface.FacebookInstance.LogPurchase("first");
        PluginInterface.FacebookInstance.LogPurchase("second");
        game.UntilLoaded().App.SetPaused(true);
        game.App.SetPaused(false);
        PluginInterface.FirebaseInstance.LogPageView("In Time");

        // The early page view is dropped, while the early event is kept and comes out first.
        // Spaces turn into underscores.
        Assert.Equal(["Vending_Machine Used_Token Free_Token", "screen_view screen In_Time"], game.Events("analytics"));
        // The purchases wait for the first activation and keep their order. The last activation
        // comes from the pause and resume.
        Assert.Equal(
            [
                "activation", "fb_mobile_activate_app", "fb_mobile_purchase PURCHASED_IAP first",
                "fb_mobile_purchase PURCHASED_IAP second", "activation",
            ],
            game.Events("social"));
        string[] secrets =
            [BuildSettings.AttributionDevKey, BuildSettings.MediationAppKey, BuildSettings.BannerAppId, BuildSettings.BannerUnitId];
        // The game is closed first, so that everything it writes is on the disk. The search covers
        // the whole data folder, logs included.
        string written =
            string.Concat(Directory.GetFiles(game.Close().DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void NotificationsAreKeptUntilTheyAreCancelledEvenBeyond2038()
    {
        using var game = Bare.Launch();
        // A reminder one minute ahead must not be kept.
        PluginInterface.NativeInstance.SetNotification(0, Clock.Now.AddMinutes(1), "Rumbleton", "Too soon");
        PluginInterface.NativeInstance.SetNotification(1, new(2040, 1, 1), "Rumbleton", "Far off");
        string kept = File.ReadAllText(game.ServiceFile("notifications.json"));
        // 2208988800 is the start of 2040 in Unix seconds. A signed 32-bit number ends at
        // 2147483647, in 2038, so the time has to be held in something wider.
        Assert.Contains("2208988800", kept);
        Assert.DoesNotContain("Too soon", kept);

        game.Relaunch();
        PluginInterface.NativeInstance.CancelNotifications();
        Assert.Equal("[]", File.ReadAllText(game.ServiceFile("notifications.json")));
    }

    [Fact]
    public void EachDamagedServicesFileIsSetAsideUnderANumberOfItsOwn()
    {
        using var game = Bare.Launch();
        string file = game.ServiceFile("notifications.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        foreach (string damage in new[] { "{first", "{second" })
        {
            // The relaunch is evaluated before the write, so the damage lands in a game that is
            // already running and SetNotification is what meets it. The second round also
            // overwrites the good file that the first one left.
            File.WriteAllText(game.Relaunch().ServiceFile("notifications.json"), damage);
            PluginInterface.NativeInstance.SetNotification(0, Clock.Now.AddDays(1), "Rumbleton", "Come back");
        }

        Assert.Equal(("{first", "{second"), (File.ReadAllText(file + ".unreadable-1"), File.ReadAllText(file + ".unreadable-2")));
        Assert.Contains("Come back", File.ReadAllText(file));
    }

    /// <summary>The ledger of each store and the reminders are read at every launch, and the records whenever they are shown.</summary>
    [Theory]
    [InlineData(false, "purchases.json notifications.json achievements.json leaderboards.json")]
    [InlineData(true, "purchases-amazon.json")]
    public void ADamagedServicesFileIsSetAsideOnceAndAFreshOneTakesItsPlace(bool amazon, string read)
    {
        string[] names = read.Split(' ');
        // Launched and closed at once, only to have a data folder in which to plant the damage.
        using var game = Bare.Launch().Close();
        Directory.CreateDirectory(game.ServiceFile(""));
        foreach (string name in names) File.WriteAllText(game.ServiceFile(name), "garbage");

        // The first launch sets the damage aside. The two after it must find the fresh files
        // readable, or a second copy or log line would appear.
        for (int launch = 0; launch < 3; launch++)
        {
            game.Relaunch(options => options with { Scene = null, Save = Player.Regular, Settings = new { compileForAmazon = amazon } })
                .UntilLoaded();
            PluginInterface.GameServicesInstance.ShowAchievements();
            PluginInterface.GameServicesInstance.ShowLeaderboards();
        }

        Assert.All(names, name =>
        {
            Assert.Equal(["garbage"], Directory.GetFiles(game.ServiceFile(""), name + ".unreadable-*").Select(File.ReadAllText));
            Assert.Single(game.LogLines, line => line.Contains(name + " cannot be read"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RatingClosesThePromptAndOpensTheStoresNotice(bool amazon)
    {
        using var game =
            GameDriver.Launch(new() { Save = Saves.AfterTutorials, Settings = new { compileForAmazon = amazon } }).ToMainMenu();
        var prompt = game.Menus.rateMe;
        int closings = 0;
        prompt.ClosedRateMe = () => closings++;

        // Each answer hides the prompt, so it is shown again for the second one. The two closings
        // expected are one for each answer.
        prompt.Owner.Active = true;
        game.Click("No thanks");
        prompt.Owner.Active = true;
        game.Click("Rate it").Until(() => game.IsShowing("leave a rating"), within: 1);
        Assert.Equal((2, false), (closings, prompt.Owner.Active));
    }

    /// <summary>
    /// Throws when no achievement, or more than one, has the name.
    /// </summary>
    private static TWAchievementID Named(string name) => Achievements.AchievementList.Single(achievement => achievement.Name == name);

    /// <summary>
    /// The service is looked up when this is called, so it must follow a relaunch, not precede it.
    /// Signing in takes a few frames, hence the wait.
    /// </summary>
    private static GameDriver SignIn(GameDriver game)
    {
        PluginInterface.GameServicesInstance.SignIn();
        return game.Until(PluginInterface.GameServicesInstance.IsSignedIn, within: 1);
    }
}
