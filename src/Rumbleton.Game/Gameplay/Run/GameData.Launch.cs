/*
 * Holds the settings and flags that GameController's ResetGameData leaves alone between runs.
 * ActiveCharacter chooses between the trial monster and the saved one, and GameController reads it
 * whenever it spawns a monster, so a change made during a run shows only at the next spawn.
 * Upgrade prices and the purchase flag are looked up at each access instead of being kept here.
 */
using System.Collections.Immutable;

namespace Rumbleton.Game.Gameplay.Run;

// What lasts from run to run until the game is closed.
public static partial class GameData
{
    private const int MostPotatoMegabytes = 600;

    private static int deviceMemory;

    public static bool CompileForAmazon => BuildSettings.CompileForAmazon;

    public static bool IsDeviceAPotato
    {
        get
        {
            // Asked once and then remembered, unless the answer is below 1, which is asked for
            // again each time and counts as a potato meanwhile. Exactly 600 counts as one too.
            if (deviceMemory < 1) deviceMemory = DeviceFacts.Current.MemoryMegabytes;
            return deviceMemory <= MostPotatoMegabytes;
        }
    }

    public static bool MadeAnIAP => Saved.Flag("TWMadePurchase");

    /// <summary>A locked monster, <see cref="TrialCharacter"/>, is being tried for <see cref="TrialCount"/> more runs.</summary>
    public static bool InTrial { get; set; }
    public static int TrialCount { get; set; }
    /// <summary>
    /// An id that no template carries makes GameController spawn its first template.
    /// </summary>
    public static string TrialCharacter { get; set; } = "unlockeddefault";

    /// <summary>The monster that a run is played with now.</summary>
    public static string ActiveCharacter => InTrial ? TrialCharacter : SaveData.CurrentCharacter;

    public static bool HitFromBehind { get; set; }
    public static bool destroyedBuilding { get; set; }
    public static bool InControlsTutorial { get; set; }
    public static bool beenOnCharacterSelect { get; set; }
    public static bool hasSeenDeathScreen { get; set; }

    /// <summary>When the last rewarded video closed.</summary>
    public static DateTime LastRewardedOpen { get; set; }

    /// <summary>
    /// Built from the enum itself, so a newly added video type gets an entry without a change here.
    /// </summary>
    public static ImmutableDictionary<RewardedVideoType, string> rewardedVideoIDs { get; } =
        Enum.GetValues<RewardedVideoType>().ToImmutableDictionary(type => type, _ => "DefaultRewardedVideo");

    /// <summary>
    /// Only these two types have an entry, and indexing with another one throws.
    /// </summary>
    public static ImmutableDictionary<InterstitialType, string> interstitialIDs { get; } =
        ImmutableDictionary<InterstitialType, string>.Empty.Add(InterstitialType.PORTAL, "Portal").Add(InterstitialType.DEATH, "DefaultInterstitial");

    public static int[] RampageCost => RemoteConfigData.RampageUpgradeCost;
    public static int[] SpeedCost => RemoteConfigData.SpeedUpgradeCost;
    public static int[] StrengthCost => RemoteConfigData.StrengthUpgradeCost;
    public static int[] RecoveryCost => RemoteConfigData.RecoveryUpgradeCost;
    public static int[] DefenceCost => RemoteConfigData.DefenceUpgradeCost;
}
