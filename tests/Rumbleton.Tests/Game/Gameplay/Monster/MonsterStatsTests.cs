/*
 * Checks that a monster's stats follow from its rarity and saved upgrade levels, and what buying a
 * leader unlocks.
 */
using static Rumbleton.Game.Gameplay.Monster.PlayerController;

namespace Rumbleton.Tests.Game.Gameplay.Monster;

public class MonsterStatsTests
{
    [Theory]
    [InlineData(Rarity.COMMON, 0, 100, 84, 1f, 1_000_000)]
    [InlineData(Rarity.COMMON, 5, 122, 137, 0.7f, 1_000_000)]
    [InlineData(Rarity.LEGENDARY, 7, 785, 221, 0.6f, 5_000_000)]
    public void Stats_follow_rarity_and_saved_levels(Rarity rarity, int level, float health, int overall, float defence, int limit)
    {
        using var game = Bare.Launch(new LaunchOptions { Save = Saves.AfterTutorials });
        // The levels are set through one controller and read through another after a relaunch. The
        // two share only the reference name, which prefixes the saved keys, as in
        // "beastDefenceLevel".
        var upgraded = new PlayerController { unlockReferenceName = "beast" };
        upgraded.RampageLevel = upgraded.SpeedLevel = upgraded.StrengthLevel = upgraded.RecoveryLevel = upgraded.DefenceLevel = level;
        game.Relaunch();

        var monster = new PlayerController { unlockReferenceName = "beast", rarity = rarity };

        Assert.Equal(level, Store.GetInt("beastDefenceLevel"));
        Assert.Equal((health, overall, limit), (monster.HealthStat, monster.OverallStat, monster.rampageLimit));
        Assert.Equal(defence, monster.DefenceStat, 1e-5f);
    }

    [Fact]
    public void Buying_a_leader_brings_its_companion_and_ends_a_trial()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).ToMainMenu();
        GameData.InTrial = true;
        var knight = game.Menus.gameController.GetCharacterPrefabForId(CharacterIDs.WHITE_KNIGHT);

        knight.InAppBoughtFunction();
        // Buying again must change nothing: the count of unlocked characters below would pass
        // three if the knight or its companion were added twice.
        knight.InAppBoughtFunction();

        Assert.True(SaveData.CharacterUnlocked("rumbletonmimic"));
        Assert.Equal((3, false), (SaveData.CharactersUnlocked, GameData.InTrial));
    }
}
