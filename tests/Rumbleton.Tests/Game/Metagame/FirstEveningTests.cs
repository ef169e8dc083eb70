/*
 * Plays the game from a fresh launch, picking on each screen the first wished-for button in reach,
 * until a run with a monster other than the ape is under way. TakeStep deals with one screen or
 * one run and answers a line such as "MenuMain: PLAY"; PlayOn repeats it and gathers those lines.
 * One test compares the whole list with Road, and the other relaunches part of the way along it
 * and asks only that the goal is still reached. Progress is read from the static SaveData and the
 * menu manager, so the game has to be loaded first.
 */
namespace Rumbleton.Tests.Game.Metagame;

/// <summary>A new player who knows nothing but what is on the screen, and has nothing but the mouse and the keys.</summary>
public sealed class FirstEveningTests
{
    /// <summary>
    /// In order: the steps PlayOn takes before it gives up, the looks TakeStep gives one screen,
    /// and the seconds one call of Run plays.
    /// </summary>
    private const int MostSteps = 80, Patience = 20, LongestRun = 900;

    /// <summary>
    /// Each entry must match TakeStep's answer to the letter: the type name of the screen before
    /// the click, then the button or what Run did.
    /// </summary>
    private static readonly string[] Road =
    [
        "MenuHUD: steer", "MenuHUD: fall", "MenuResurrection: No thanks", "MenuDeath: Prize machine", "MenuVendingMachine: Claim",
        "MenuDeath: Play again", "MenuCharacterSelectNEW: Upgrade", "MenuCharacterSelectNEW: Upgrade Rampage",
        "MenuCharacterSelectNEW: SMASH!", "MenuHUD: fall", "MenuResurrection: No thanks", "MenuStarterPack: Close",
        "MenuDeath: Play again", "MenuCharacterSelectNEW: Hatch", "MenuHatchCharacter: Egg", "MenuHatchCharacter: Play",
        "MenuDailyReward: Claim", "MenuMain: PLAY",
    ];

    /// <summary>The second at which a run is ended for the player, where the runs are not what is being tested.</summary>
    private int? cutShortAt;

    /// <summary>
    /// Road has 18 entries, so this gives 1 to 17, and the game is closed with at least one step of
    /// the road still to go.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(1, Road.Length - 1)];

    private static bool IsRunningWithANewMonster =>
        NMenuManager.Manager.PlayingGame() && SaveData.CompletedHatchCharacterTutorial && Collector.InTheCity != Collector.Ape;

    [Fact]
    public void TheTutorialsLeadFromAnEmptyFolderToARunWithANewMonster()
    {
        using var game = Launch();
        Assert.Equal(Road, PlayOn(game));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void ClosingTheGameAtAnyStepLeavesOneThatGoesOn(int steps)
    {
        // Only the goal is asserted after the relaunch; the road taken there is just the message
        // of a failure. The shortened runs still hold then, as cutShortAt belongs to the test and
        // not to the game.
        using var game = Launch();
        cutShortAt = 10;
        for (int step = 0; step < steps; step++) TakeStep(game);

        var road = PlayOn(game.Relaunch());
        Assert.True(IsRunningWithANewMonster, string.Join(", ", road));
    }

    private static GameDriver Launch() => GameDriver.Launch(new LaunchOptions { FrameRate = 15 });

    private List<string> PlayOn(GameDriver game)
    {
        var road = new List<string>();
        game.UntilLoaded();
        while (!IsRunningWithANewMonster && road.Count < MostSteps) road.Add(TakeStep(game));
        return road;
    }

    /// <summary>Answers the screen that the player was on, and what they did there.</summary>
    private string TakeStep(GameDriver game)
    {
        // A question is answered without being noted in the road, and the step goes on with the
        // screen that is there afterwards.
        if (game.UntilLoaded().InReach().Contains("Yes")) game.Click("Yes");
        if (game.IsOn<MenuHUD>()) return $"{nameof(MenuHUD)}: {Run(game)}";

        for (int look = 0; look < Patience; look++)
        {
            string[] inReach = game.InReach();
            // The order of the wishes decides, not the order on the screen; with none in reach the
            // screen is looked at again.
            if (Wishes(game).FirstOrDefault(inReach.Contains) is not { } choice) continue;

            // Read before the click, which may bring up another screen.
            string screen = game.Menus.currentMenu.GetType().Name;
            game.Click(choice);
            return $"{screen}: {choice}";
        }

        throw new InvalidOperationException(
            $"Trapped on {game.Menus.currentMenu}, with {string.Join(", ", game.InReach())} in reach");
    }

    private string Run(GameDriver game)
    {
        // The run goes on after the controls are learnt, so it fills two entries of the road:
        // "steer" now, and "fall" from the next step.
        if (GameData.InControlsTutorial)
        {
            game.FinishControlTutorial();
            return "steer";
        }

        for (int second = 0; game.IsOn<MenuHUD>() && second < LongestRun; second++)
        {
            game.Press(Key.Enter).Press(Key.Space).Press(Key.Left).Play(1);
            // While cutShortAt is null this comparison is false and the run ends by itself. At 10
            // the player dies after the eleventh second played, as the count starts at 0.
            if (second == cutShortAt && game.IsOn<MenuHUD>()) game.Die();
        }

        return "fall";
    }

    /// <summary>
    /// The first matching arm wins, so the tutorial arms must stay above the general one for the
    /// same screen. With the ape selected, "Hatch" comes first, then the name of an owned monster,
    /// and "SMASH!" only when neither is in reach, which is how the new monster comes to be chosen.
    /// </summary>
    private static string[] Wishes(GameDriver game) => game.Menus.currentMenu switch
    {
        MenuDeath when !SaveData.CompletedTokenTutorial => ["Continue", "Prize machine"],
        MenuCharacterSelectNEW when !SaveData.CompletedCharacterUpgradeTutorial => ["Upgrade Rampage", "Upgrade", "SMASH!"],
        MenuCharacterSelectNEW when Collector.Screen.Selected.unlockReferenceName == Collector.Ape =>
            ["Hatch", .. Collector.Monsters.Skip(1).Where(monster => monster.IsOwned).Select(monster => monster.characterName),
                "SMASH!"],
        MenuCharacterSelectNEW => ["Equip", "SMASH!"],
        MenuMain => ["Close", "PLAY"],
        _ => ["Continue", "No thanks", "Claim", "Collect", "Egg", "Play", "Play again", "Close", "Back"],
    };
}
