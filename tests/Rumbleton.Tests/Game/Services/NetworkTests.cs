/*
 * Checks what the game does with remote values, consent answers and advert feeds that come from a
 * local server, whether good, odd or broken. A test sets the server's answer, launches the game
 * with its address in the settings, starts the fetch where the launch does not, and waits for a
 * log line before it looks at the values. That wait is needed because fetching runs beside the
 * game. The refused and accepted cases together mark out the range that each reader allows.
 */
using System.Globalization;
using static Rumbleton.Tests.Game.Services.LoopbackServer;

namespace Rumbleton.Tests.Game.Services;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// The log line that tells a test the fetch has finished and the values may be read.
    /// </summary>
    private const string Fetched = "Remote data loaded and ready";

    private readonly LoopbackServer server = new();

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own server. One case disposes it
    /// early, so disposing twice must stay harmless.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void FetchedValuesReplaceTheDefaultsExceptListsThatDoNotParse()
    {
        // Mixes good and bad entries in one answer, to show that one bad entry does not spoil the
        // others. An empty array for a number, a list with a gap and a list with NaN are the three
        // that must be refused.
        server.Answer = _ => Reply("""
            { "deathscreen_fourbuttons": true, "enemydamage_ram": 7.5, "dragon_event_first_show": 7.5, "enemydamage_rocket": [],
              "special_offer_monsters": "\"PLANT\"", "monsterupgrades_cost_speed": "1, 2,3,4,5,6,7",
              "monsterupgrades_addedstat_defence": "1e-1,0.5,0,0,0,0,0,0.45", "monsterupgrades_cost_rampage": "1,2",
              "monsterupgrades_addedstat_speed": "3,4", "rampage_scoreneeded": "1,2,,4,5",
              "monsterupgrades_basestat_defence": "1,1,NaN,1,1" }
            """);
        // German writes a decimal comma, so "0.5" and "1e-1" are read rightly only if parsing
        // ignores the culture.
        using var game = Bare.Launch(new LaunchOptions { Culture = new("de-DE"), Settings = new { remoteConfigUrl = server.Url } });
        // Before the fetch starts the defaults must already be readable.
        Assert.Equal((500, 15), (RemoteConfigData.SpeedUpgradeCost[0], RemoteConfigData.EnemyRamDamage));
        PluginInterface.FirebaseInstance.Create();
        game.UntilLogged(Fetched);

        // The JSON number 7.5 stays 7.5 as damage but is cut to 7 where a whole number is read.
        Assert.Equal(
            (true, 7.5, 7),
            (RemoteConfigData.DeathShowFourButtons, RemoteConfigData.EnemyRamDamage, RemoteConfigData.DragonEventFirstShow));
        // The quotes inside the text are stripped, the rocket keeps its default of 100, and the
        // last value was not sent at all.
        Assert.Equal(
            ("PLANT", 100, 0.00005),
            (RemoteConfigData.SpecialOfferMonster, RemoteConfigData.EnemyRocketDamage, RemoteConfigData.DNAEarnAmount));
        // Costs get a 0 added at the end and added stats a 0 at the start, so seven fetched costs
        // become eight entries. Lists shorter than the default are accepted.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0], RemoteConfigData.SpeedUpgradeCost);
        Assert.Equal([0, 0.1f, 0.5f, 0, 0, 0, 0, 0, 0.45f], RemoteConfigData.DefenceAddedStats);
        Assert.Equal([1, 2, 0], RemoteConfigData.RampageUpgradeCost);
        Assert.Equal([0, 3, 4], RemoteConfigData.SpeedAddedStats);
        Assert.Equal(
            (1_000_000, 3_000_000, 1),
            (RemoteConfigData.ScoreToRampage[0], RemoteConfigData.ScoreToRampage[2], RemoteConfigData.DefenceBaseStats[2]));
        // One line for each refused entry: the rocket damage, the rampage scores and the defence
        // base stats.
        Assert.Equal(3, game.LogLines.Count(line => line.Contains("its default is used")));
    }

    /// <summary>
    /// Cases include a wrong sign, a value just past a limit, such as a speed of 151, and text that
    /// is no number of the right kind. A whole-number setting refuses the text "7.5", although the
    /// JSON number 7.5 is cut to 7 in the test above.
    /// </summary>
    [Theory]
    [InlineData("monsterupgrades_cost_strength", "500,800,-1600,2500,4000,200,500")]
    [InlineData("monsterupgrades_basestat_speed", "20,25,0,35,35")]
    [InlineData("monsterupgrades_basestat_speed", "-20,-25,-30,-35,-35")]
    [InlineData("monsterupgrades_basestat_speed", "20,25,30,35,100000")]
    [InlineData("monsterupgrades_addedstat_speed", "2,4,6,8,-10,12,15")]
    [InlineData("monsterupgrades_addedstat_defence", "0.1,0.15,0.2,0.25,0.3,0.35,1.5")]
    [InlineData("monsterupgrades_basestat_strength", "0,70,80,90,100")]
    [InlineData("monsterupgrades_basestat_rampage", "0,0,0,0,0")]
    [InlineData("vendingmachine_prize_chances", "35,5,5,30,5,10,5,1e39")]
    [InlineData("enemydamage_ram", "-15")]
    [InlineData("enemydamage_missile", "NaN")]
    [InlineData("enemydamage_rocket", "1e300")]
    [InlineData("manhattan_project_damage", "-Infinity")]
    [InlineData("enemydamage_rocket", "1e36")]
    [InlineData("monsterupgrades_basestat_defence", "1,1,1,1,1001")]
    [InlineData("monsterupgrades_basestat_speed", "20,25,30,35,151")]
    [InlineData("monsterupgrades_addedstat_speed", "2,4,6,8,10,12,151")]
    [InlineData("monsterupgrades_basestat_defence", "1,1,1,1,0.49")]
    [InlineData("monsterupgrades_cost_defence", "900,1500,2500,3000,5000,200,-1")]
    [InlineData("dnaearnings_scoremultiplier", "0,0001")]
    [InlineData("dnaearnings_scoremultiplier", "0x10")]
    [InlineData("enemydamage_missile", "ten")]
    [InlineData("manhattan_project_damage", "true")]
    [InlineData("rewarded_video_interstitial_cooldown", "7.5")]
    [InlineData("dragon_event_first_show", "1e3")]
    [InlineData("starterpack_singlepack", "")]
    [InlineData("deathscreen_fourbuttons", "yes")]
    public void AValueThatTheGameCannotPlayIsRefusedForItsDefault(string key, string value)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        server.Answer = _ => Reply($$"""{ "{{key}}": "{{value}}" }""");
        using var game = Bare.Launch(new LaunchOptions { Settings = new { remoteConfigUrl = server.Url } });
        // Taken before the fetch, so it holds the defaults.
        string before = Reading();
        PluginInterface.FirebaseInstance.Create();
        game.UntilLogged(Fetched);

        // Read twice to show that the default holds on repeated reads, while the warning below
        // must appear only once.
        Assert.Equal((before, before), (Reading(), Reading()));
        Assert.Single(game.LogLines, line => line.Contains($"{key} is") && line.Contains("its default is used"));

        // Every reader of every key, so that the case's own is among them.
        static string Reading() => string.Join(' ', typeof(RemoteConfigData).GetProperties()
            .Where(property => property.Name != nameof(RemoteConfigData.ConfigDefaults))
            .Select(property => property.GetValue(null) is Array list ? string.Join(',', list.Cast<object>()) : $"{property.GetValue(null)}"));
    }

    /// <summary>
    /// These look wrong but must pass. Together with the refused cases they bracket the limits: a
    /// defence of 20 is taken and 1001 refused, a rocket damage of 1E+30 is taken and 1e36 refused.
    /// </summary>
    [Theory]
    [InlineData("starterpack_singlepack", "3")]
    [InlineData("starterpack_singlepack", "-1")]
    [InlineData("dragon_event_first_show", "-1")]
    [InlineData("rewarded_video_interstitial_cooldown", "-10")]
    [InlineData("rewarded_video_interstitial_cooldown", "604800")]
    [InlineData("manhattan_project_start", "0,240")]
    [InlineData("manhattan_project_start", "86400")]
    [InlineData("dnaearnings_scoremultiplier", "-1")]
    [InlineData("dnaearnings_scoremultiplier", "1000000000")]
    [InlineData("monsterhatching_dnaforduplicate", "2000000,-500,750,1000,1250")]
    [InlineData("vendingmachine_prize_chances", "35,5,5,30,5,10,5,-95")]
    [InlineData("vendingmachine_prize_chances", "0,0,0,0,150,0,0,0")]
    [InlineData("enemydamage_rocket", "1E+30")]
    [InlineData("monsterupgrades_basestat_strength", "20000,70,80,90,100")]
    [InlineData("monsterupgrades_basestat_defence", "1,1,1,1,20")]
    [InlineData("rampage_scoreneeded", "1500000000,2000000,3000000,4000000,5000000")]
    public void AValueThatMeansSomethingToItsReadersIsTakenAsFetched(string key, string value)
    {
        server.Answer = _ => Reply($$"""{ "{{key}}": "{{value}}" }""");
        using var game = Bare.Launch(new LaunchOptions { Settings = new { remoteConfigUrl = server.Url } });
        PluginInterface.FirebaseInstance.Create();
        game.UntilLogged(Fetched);

        // The last arm reads the rocket damage, so a case with a new key needs its own arm here or
        // it is compared with the wrong value.
        object read = key switch
        {
            "starterpack_singlepack" => RemoteConfigData.StarterPackShowSinglePack,
            "dragon_event_first_show" => RemoteConfigData.DragonEventFirstShow,
            "rewarded_video_interstitial_cooldown" => RemoteConfigData.RewardedVideoInterstitialCooldown,
            "manhattan_project_start" => RemoteConfigData.MahattanProjectStart,
            "dnaearnings_scoremultiplier" => RemoteConfigData.DNAEarnAmount,
            "monsterhatching_dnaforduplicate" => RemoteConfigData.DNAForDuplicate,
            "vendingmachine_prize_chances" => RemoteConfigData.VendingMachinePrizeChances,
            "monsterupgrades_basestat_strength" => RemoteConfigData.StrengthBaseStats,
            "monsterupgrades_basestat_defence" => RemoteConfigData.DefenceBaseStats,
            "rampage_scoreneeded" => RemoteConfigData.ScoreToRampage,
            _ => RemoteConfigData.EnemyRocketDamage,
        };
        // Compared as text, so a case must be written just as .NET prints the number: "1E+30" and
        // not "1e30".
        Assert.Equal(value, read is Array list ? string.Join(',', list.Cast<object>().Select(Invariant)) : Invariant(read));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("its default is used"));

        static string Invariant(object item) => Convert.ToString(item, CultureInfo.InvariantCulture)!;
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("500")]
    [InlineData("silent")]
    [InlineData("cut off")]
    [InlineData("huge")]
    [InlineData("not HTTP")]
    [InlineData("prose")]
    [InlineData("wrong type")]
    public void ABadAnswerIsLoggedAndChangesNothing(string kind)
    {
        // A valid answer that would lower the damage from 15 to 1 and settle the consent, so a bad
        // reply that is wrongly accepted shows up below.
        const string Good = """{ "enemydamage_ram": 1, "is_request_in_eea_or_unknown": false }""";
        // For "cut off", five spaces are added and three bytes removed: the JSON is whole, but
        // three promised bytes never come. "huge" adds 3,145,728 spaces after valid JSON. "silent"
        // falls through to null and gets no answer.
        server.Answer = _ => kind switch
        {
            "500" => Reply(Good, 500),
            "cut off" => Reply(Good + "     ")[..^3],
            "huge" => Reply(Good + new string(' ', 3 << 20)),
            "not HTTP" => "Hello?\r\n\r\n"u8.ToArray(),
            "prose" => Reply("Down for maintenance"),
            "wrong type" => Reply("[false]"),
            _ => null,
        };
        // The address stays readable after disposal, so the game is sent to a port where nothing
        // listens.
        if (kind == "refused") server.Dispose();
        // The three services share one server and so get the same bad answer. The timeout of one
        // second keeps the silent case short.
        var settings =
            new { remoteConfigUrl = server.Url, consentLocationUrl = server.Url, houseAdsUrl = server.Url, downloadTimeoutSeconds = 1 };
        using var game =
            GameDriver.Launch(new() { Save = Saves.AfterTutorials with { ConsentAnswered = false }, Settings = settings });
        // All three failures must be logged before the checks, or a late answer could still change
        // something.
        game.UntilLogged("Fetch failed").UntilLogged("location check failed").UntilLogged("Advert XML source was empty");

        Assert.Equal((15, false), (RemoteConfigData.EnemyRamDamage, TWConsentForm.HasPickedConsent));
        // A failed feed must not even create the cache folder.
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "HouseAds")));
        game.StartRun();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e300")]
    [InlineData("banana")]
    public void ARunCanBePlayedToItsEndOnAbsurdValues(string value)
    {
        string list = string.Join(',', Enumerable.Repeat(value, 8));
        // A setting whose default is text gets eight copies joined by commas, so that lists are
        // filled as well; the others get the single value.
        var members =
            RemoteConfigData.ConfigDefaults.Select(entry => $"\"{entry.Key}\": \"{(entry.Value is string ? list : value)}\"");
        server.Answer = _ => Reply($"{{ {string.Join(',', members)} }}");
        using var game =
            GameDriver.Launch(new() { Save = Saves.Rich, Settings = new { remoteConfigUrl = server.Url } }).UntilLogged(Fetched);

        // Goes through a run, its end and the way out of the menus, so that damage, rewards and
        // prices are used with the absurd values.
        game.StartRun().Play(8).EndRun().Play(1).Press(Key.Escape).Play(4);
        // A negative multiplier must not take away what the player already had.
        Assert.True(SaveData.DNA >= Saves.Rich.DNA);
    }

    /// <summary>
    /// An answer without the field counts the same as one that says false.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "is_request_in_eea_or_unknown": false }""")]
    public void WhereTheLawDoesNotAskConsentIsSettledSilentlyOnceThereIsANetwork(string answer)
    {
        // The device's lambda captures this variable, so setting it later brings the running game
        // online.
        bool online = false;
        server.Answer = _ => Reply(answer);
        using var game = GameDriver.Launch(new()
        {
            Save = Saves.AfterTutorials with { ConsentAnswered = false },
            Settings = new { consentLocationUrl = server.Url },
            Device = new() { IsOnline = () => online },
        }).UntilLoaded();
        // Offline, the location must not even be asked for.
        Assert.Empty(server.Requests);

        online = true;
        // A loaded banner shows that consent was settled and the adverts started without any
        // click.
        game.UntilLogged("Banner HandleAdLoaded");
        Assert.Equal((true, false), (TWConsentForm.PersonalisedAdsAllowed, TWConsentForm.Instance.IsPopupActive()));
    }
}
