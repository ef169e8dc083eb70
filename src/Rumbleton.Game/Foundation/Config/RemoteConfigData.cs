using System.Globalization;
using static Rumbleton.Game.Foundation.Config.RemoteConfigType;

namespace Rumbleton.Game.Foundation.Config;

/// <summary>
/// The remotely configurable values. Lists are parsed once and shared, so callers only read them; a caller that indexes a list
/// reads it through <see cref="RemoteList.At"/>, as a fetched list may be shorter than the levels or rarities that index it.
/// </summary>
public static partial class RemoteConfigData
{
    private static readonly PerLaunch<Array?[]> Lists = new(() => new Array?[Enum.GetValues<RemoteConfigType>().Length]);

    // Values read through on every call are refused each time, but said so only once between fetches.
    private static readonly PerLaunch<bool[]> Warned = new(() => new bool[Enum.GetValues<RemoteConfigType>().Length]);

    public static bool DeathShowFourButtons => Flag(DEATH_FOURBUTTONS);
    public static int StarterPackShowSinglePack => Whole(STARTERPACK_SINGLEPACK);
    public static double EnemyRamDamage => Number(ENEMYDAMAGE_RAM);
    public static double EnemyMissileDamage => Number(ENEMYDAMAGE_MISSILE);
    public static double EnemyRocketDamage => Number(ENEMYDAMAGE_ROCKET);
    public static double EnemyNukeDamage => Number(ENEMYDAMAGE_NUKE);
    public static double DNAEarnAmount => Number(DNAEARNAMOUNT);
    public static string SpecialOfferMonster => Value(SPECIAL_OFFER_MONSTER).StringValue;
    public static int RewardedVideoInterstitialCooldown => Whole(REWARDEDVID_INTERS_COOLDOWN);
    public static int DragonEventFirstShow => Whole(DRAGON_EVENT_FIRST_SHOW);

    public static int[] RampageUpgradeCost => Costs(UPGRADES_RAMPAGECOST);
    public static int[] SpeedUpgradeCost => Costs(UPGRADES_SPEEDCOST);
    public static int[] StrengthUpgradeCost => Costs(UPGRADES_STRENGTHCOST);
    public static int[] RecoveryUpgradeCost => Costs(UPGRADES_RECOVERYCOST);
    public static int[] DefenceUpgradeCost => Costs(UPGRADES_DEFENCECOST);
    public static int[] ScoreToRampage => Cached<int>(SCORETORAMPAGE);
    public static int[] DNAForDuplicate => Cached<int>(DNAFORDUPLICATE);
    public static int[] RampageBaseStats => Cached<int>(BASESTAT_RAMPAGE);
    public static int[] SpeedBaseStats => Cached<int>(BASESTAT_SPEED);
    public static int[] StrengthBaseStats => Cached<int>(BASESTAT_STRENGTH);
    public static int[] RecoveryBaseStats => Cached<int>(BASESTAT_RECOVERY);
    public static float[] DefenceBaseStats => Cached<float>(BASESTAT_DEFENCE);
    public static int[] RampageAddedStats => Gains<int>(ADDEDSTAT_RAMPAGE);
    public static int[] SpeedAddedStats => Gains<int>(ADDEDSTAT_SPEED);
    public static int[] StrengthAddedStats => Gains<int>(ADDEDSTAT_STRENGTH);
    public static int[] RecoveryAddedStats => Gains<int>(ADDEDSTAT_RECOVERY);
    public static float[] DefenceAddedStats => Gains<float>(ADDEDSTAT_DEFENCE);
    public static float[] VendingMachinePrizeChances => Cached<float>(VENDINGMACHINE_PRIZECHANCES);
    public static int[] MahattanProjectStart => Cached<int>(MANHATTAN_PROJECT);

    /// <summary>Drops the cached lists, so that each is parsed again when it is next read.</summary>
    public static void ReloadData()
    {
        Array.Clear(Lists.Value);
        Array.Clear(Warned.Value);
    }

    private static RemoteConfigDataFile Value(RemoteConfigType type) => PluginInterface.FirebaseInstance.RemoteConfig.GetValue(type);

    // A single value that does not parse, as a European "0,0001" or "0x10" or words, is refused as a list that does not parse is.
    private static bool Flag(RemoteConfigType type)
    {
        var value = Value(type);
        return value.HasBooleanValue ? value.BooleanValue : Refuse(type, value.StringValue, "true or false", (bool)Default(type));
    }

    private static double Number(RemoteConfigType type)
    {
        var value = Value(type);
        return value.HasDoubleValue && Ranges[type].Holds(value.DoubleValue)
            ? value.DoubleValue
            : Refuse(type, value.StringValue, Ranges[type].Describe(whole: false), (double)Default(type));
    }

    // Read as its low 32 bits.
    private static int Whole(RemoteConfigType type)
    {
        var value = Value(type);
        return (int)(value.HasLongValue && Ranges[type].Holds(value.LongValue)
            ? value.LongValue
            : Refuse(type, value.StringValue, Ranges[type].Describe(whole: true), Convert.ToInt64(Default(type))));
    }

    private static T Refuse<T>(RemoteConfigType type, string text, string wanted, T builtIn)
    {
        if (!Warned.Value[(int)type])
        {
            Warned.Value[(int)type] = true;
            Log.Warning($"RemoteConfigData: {configKeys[type]} is \"{text}\", not {wanted}, so its default is used");
        }

        return builtIn;
    }

    private static object Default(RemoteConfigType type) => ConfigDefaults[configKeys[type]];

    // By level: the top level has nothing left to buy. A level past what was fetched is priced by its reader.
    private static int[] Costs(RemoteConfigType type) => Cached<int>(type, static pieces => [.. pieces, 0]);

    // By level: level 0 adds nothing.
    private static T[] Gains<T>(RemoteConfigType type) where T : struct, INumber<T> =>
        Cached<T>(type, static pieces => [T.Zero, .. pieces]);

    private static T[] Cached<T>(RemoteConfigType type, Func<T[], T[]>? build = null) where T : struct, INumber<T>
    {
        if (Lists.Value[(int)type] is T[] cached) return cached;

        var range = Ranges[type];
        if (Parse<T>(Value(type).StringValue, range) is not { } list)
        {
            string each = range.Describe(whole: typeof(T) == typeof(int));
            Log.Warning($"RemoteConfigData: {configKeys[type]} is not a list of which each is {each}, so its default is used");
            list = Parse<T>((string)Default(type), range)!;
        }

        Lists.Value[(int)type] = list = build?.Invoke(list) ?? list;
        return list;
    }

    // None unless every piece is a number that the game can play with.
    private static T[]? Parse<T>(string text, Playable range) where T : struct, INumber<T>
    {
        string[] pieces = text.Split(',');
        var list = new T[pieces.Length];
        var style = typeof(T) == typeof(int) ? NumberStyles.Integer : NumberStyles.Float;
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!T.TryParse(pieces[i], style, CultureInfo.InvariantCulture, out list[i]) || !range.Holds(double.CreateChecked(list[i])))
            {
                return null;
            }
        }

        return list;
    }
}
