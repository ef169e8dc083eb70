namespace Rumbleton.Game.Metagame.Collection;

/// <summary>A monster's upgrade levels by stat, and what the next of each costs.</summary>
public static class Stats
{
    public const int TopLevel = 7;

    /// <summary>From this level on, an upgrade is paid in coins rather than DNA.</summary>
    public const int FirstCoinLevel = 5;

    public static IEnumerable<UpgradeType> All => Enum.GetValues<UpgradeType>();

    /// <summary>How full a bar is at this level.</summary>
    public static float Share(int level) => (float)level / TopLevel;

    public static int Level(this PlayerController monster, UpgradeType stat) => stat switch
    {
        UpgradeType.RAMPAGE => monster.RampageLevel,
        UpgradeType.SPEED => monster.SpeedLevel,
        UpgradeType.STRENGTH => monster.StrengthLevel,
        UpgradeType.RECOVERY => monster.RecoveryLevel,
        _ => monster.DefenceLevel,
    };

    public static void SetLevel(this PlayerController monster, UpgradeType stat, int level) => _ = stat switch
    {
        UpgradeType.RAMPAGE => monster.RampageLevel = level,
        UpgradeType.SPEED => monster.SpeedLevel = level,
        UpgradeType.STRENGTH => monster.StrengthLevel = level,
        UpgradeType.RECOVERY => monster.RecoveryLevel = level,
        _ => monster.DefenceLevel = level,
    };

    /// <summary>
    /// What raising a stat from its level costs: nothing at the top. The list ends with the top level's 0, after the prices
    /// that were fetched; a level past the last of them pays what that last one says.
    /// </summary>
    public static int UpgradeCost(this PlayerController monster, UpgradeType stat)
    {
        int level = monster.Level(stat);
        if (level >= TopLevel) return 0;
        int[] prices = stat switch
        {
            UpgradeType.RAMPAGE => GameData.RampageCost,
            UpgradeType.SPEED => GameData.SpeedCost,
            UpgradeType.STRENGTH => GameData.StrengthCost,
            UpgradeType.RECOVERY => GameData.RecoveryCost,
            _ => GameData.DefenceCost,
        };
        return prices[Math.Min(level, prices.Length - 2)];
    }

    public static bool CanAfford(this PlayerController monster, UpgradeType stat) =>
        (monster.Level(stat) < FirstCoinLevel ? SaveData.DNA : SaveData.Coins) >= monster.UpgradeCost(stat);
}
