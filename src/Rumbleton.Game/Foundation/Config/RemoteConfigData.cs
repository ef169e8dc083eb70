using System.Globalization;
using static Rumbleton.Game.Foundation.Config.RemoteConfigType;

namespace Rumbleton.Game.Foundation.Config;

/// <summary>The remotely configurable values. Lists are parsed once and shared, so callers only read them.</summary>
public static partial class RemoteConfigData
{
    // How many entries the readers of a list index.
    private const int Upgrades = 7, Rarities = 5, Prizes = 8;

    private static readonly PerLaunch<Array?[]> Lists = new(() => new Array?[Enum.GetValues<RemoteConfigType>().Length]);

    public static bool DeathShowFourButtons => Value(DEATH_FOURBUTTONS).BooleanValue;
    public static int StarterPackShowSinglePack => (int)Value(STARTERPACK_SINGLEPACK).LongValue;
    public static double EnemyRamDamage => Value(ENEMYDAMAGE_RAM).DoubleValue;
    public static double EnemyMissileDamage => Value(ENEMYDAMAGE_MISSILE).DoubleValue;
    public static double EnemyRocketDamage => Value(ENEMYDAMAGE_ROCKET).DoubleValue;
    public static double EnemyNukeDamage => Value(ENEMYDAMAGE_NUKE).DoubleValue;
    public static double DNAEarnAmount => Value(DNAEARNAMOUNT).DoubleValue;
    public static string SpecialOfferMonster => Value(SPECIAL_OFFER_MONSTER).StringValue;
    public static int RewardedVideoInterstitialCooldown => (int)Value(REWARDEDVID_INTERS_COOLDOWN).LongValue;
    public static int DragonEventFirstShow => (int)Value(DRAGON_EVENT_FIRST_SHOW).LongValue;

    public static int[] RampageUpgradeCost => Costs(UPGRADES_RAMPAGECOST);
    public static int[] SpeedUpgradeCost => Costs(UPGRADES_SPEEDCOST);
    public static int[] StrengthUpgradeCost => Costs(UPGRADES_STRENGTHCOST);
    public static int[] RecoveryUpgradeCost => Costs(UPGRADES_RECOVERYCOST);
    public static int[] DefenceUpgradeCost => Costs(UPGRADES_DEFENCECOST);
    public static int[] ScoreToRampage => Cached<int>(SCORETORAMPAGE, Rarities);
    public static int[] DNAForDuplicate => Cached<int>(DNAFORDUPLICATE, Rarities);
    public static int[] RampageBaseStats => Cached<int>(BASESTAT_RAMPAGE, Rarities);
    public static int[] SpeedBaseStats => Cached<int>(BASESTAT_SPEED, Rarities);
    public static int[] StrengthBaseStats => Cached<int>(BASESTAT_STRENGTH, Rarities);
    public static int[] RecoveryBaseStats => Cached<int>(BASESTAT_RECOVERY, Rarities);
    public static float[] DefenceBaseStats => Cached<float>(BASESTAT_DEFENCE, Rarities);
    public static int[] RampageAddedStats => Gains<int>(ADDEDSTAT_RAMPAGE);
    public static int[] SpeedAddedStats => Gains<int>(ADDEDSTAT_SPEED);
    public static int[] StrengthAddedStats => Gains<int>(ADDEDSTAT_STRENGTH);
    public static int[] RecoveryAddedStats => Gains<int>(ADDEDSTAT_RECOVERY);
    public static float[] DefenceAddedStats => Gains<float>(ADDEDSTAT_DEFENCE);
    public static float[] VendingMachinePrizeChances => Cached<float>(VENDINGMACHINE_PRIZECHANCES, Prizes);
    public static int[] MahattanProjectStart => Cached<int>(MANHATTAN_PROJECT, needed: 1);

    /// <summary>Drops the cached lists, so that each is parsed again when it is next read.</summary>
    public static void ReloadData() => Array.Clear(Lists.Value);

    private static RemoteConfigDataFile Value(RemoteConfigType type) => PluginInterface.FirebaseInstance.RemoteConfig.GetValue(type);

    // By level: the top level has nothing left to buy.
    private static int[] Costs(RemoteConfigType type) => Cached<int>(type, Upgrades, static pieces => [.. pieces, 0]);

    // By level: level 0 adds nothing.
    private static T[] Gains<T>(RemoteConfigType type) where T : struct, INumber<T> =>
        Cached<T>(type, Upgrades, static pieces => [T.Zero, .. pieces]);

    private static T[] Cached<T>(RemoteConfigType type, int needed, Func<T[], T[]>? pad = null) where T : struct, INumber<T>
    {
        if (Lists.Value[(int)type] is T[] cached) return cached;

        var list = Parse<T>(Value(type).StringValue);
        if (list.Length < needed)
        {
            Log.Warning($"RemoteConfigData: {configKeys[type]} is not a list of at least {needed} numbers, so its default is used");
            list = Parse<T>((string)ConfigDefaults[configKeys[type]]);
        }

        Lists.Value[(int)type] = list = pad?.Invoke(list) ?? list;
        return list;
    }

    // Empty unless every piece is a number.
    private static T[] Parse<T>(string text) where T : struct, INumber<T>
    {
        string[] pieces = text.Split(',');
        var list = new T[pieces.Length];
        var style = typeof(T) == typeof(int) ? NumberStyles.Integer : NumberStyles.Float;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!T.TryParse(pieces[i], style, CultureInfo.InvariantCulture, out list[i]) || !T.IsFinite(list[i])) return [];
        }

        return list;
    }
}
