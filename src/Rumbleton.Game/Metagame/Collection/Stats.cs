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

    /// <summary>A level past the end of a fetched price list pays what the list's last entry says.</summary>
    public static int UpgradeCost(this PlayerController monster, UpgradeType stat) => (stat switch
    {
        UpgradeType.RAMPAGE => GameData.RampageCost,
        UpgradeType.SPEED => GameData.SpeedCost,
        UpgradeType.STRENGTH => GameData.StrengthCost,
        UpgradeType.RECOVERY => GameData.RecoveryCost,
        _ => GameData.DefenceCost,
    }).At(monster.Level(stat));

    public static bool CanAfford(this PlayerController monster, UpgradeType stat) =>
        (monster.Level(stat) < FirstCoinLevel ? SaveData.DNA : SaveData.Coins) >= monster.UpgradeCost(stat);
}
