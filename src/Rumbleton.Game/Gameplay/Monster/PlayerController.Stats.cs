using System.Runtime.CompilerServices;

namespace Rumbleton.Game.Gameplay.Monster;

// The five saved upgrade levels, each from 0 to 7, and the stats that follow from them and the rarity. A level or rarity past the
// end of a fetched list reads the list's last entry.
public sealed partial class PlayerController
{
    private const int TutorialRampageLimit = 400_000;

    // Levels are read every frame, so their keys are put together only once.
    private readonly Dictionary<string, string> levelKeys = [];

    public int RampageLevel { get => GetLevel(); set => SetLevel(value); }
    public int SpeedLevel { get => GetLevel(); set => SetLevel(value); }
    public int StrengthLevel { get => GetLevel(); set => SetLevel(value); }
    public int RecoveryLevel { get => GetLevel(); set => SetLevel(value); }
    public int DefenceLevel { get => GetLevel(); set => SetLevel(value); }

    /// <summary>Seconds of rampage.</summary>
    public int RampageStat => RemoteConfigData.RampageAddedStats.At(RampageLevel) + RemoteConfigData.RampageBaseStats.At((int)rarity);

    /// <summary>Units walked in a second.</summary>
    public int SpeedStat => RemoteConfigData.SpeedAddedStats.At(SpeedLevel) + RemoteConfigData.SpeedBaseStats.At((int)rarity);

    /// <summary>Damage done to a building in a second.</summary>
    public int StrengthStat => RemoteConfigData.StrengthAddedStats.At(StrengthLevel) + RemoteConfigData.StrengthBaseStats.At((int)rarity);

    /// <summary>Health regained in a second.</summary>
    public int RecoveryStat => RemoteConfigData.RecoveryAddedStats.At(RecoveryLevel) + RemoteConfigData.RecoveryBaseStats.At((int)rarity);

    /// <summary>What the army's damage is multiplied by.</summary>
    public float DefenceStat => RemoteConfigData.DefenceBaseStats.At((int)rarity) - RemoteConfigData.DefenceAddedStats.At(DefenceLevel);

    public float HealthStatBaseHealth => HealthTable.Base;
    public float HealthStatSteps => HealthTable.Step;

    public float HealthStat =>
        MathF.Round(HealthStatBaseHealth + HealthStatSteps * (RampageLevel + SpeedLevel + StrengthLevel + RecoveryLevel + DefenceLevel));

    public int OverallStat => (int)MathF.Round((1 - DefenceStat) * 10 + (RampageStat + SpeedStat + StrengthStat + RecoveryStat));

    public float rampageDuration => RampageStat;
    public float playerSpeed => SpeedStat;
    public float attackDamage => StrengthStat;
    public float health => HealthStat;
    public float rampageSpeedMult => 1.5f;

    /// <summary>In degrees a second.</summary>
    public float turnSpeed => SpeedStat > 100 ? 3 * SpeedStat : 100;

    public int rampageLimit => SaveData.RampageTutorialComplete
        ? (int)MathF.Round(RemoteConfigData.ScoreToRampage.At((int)rarity) * (StrengthLevel / 100 + 1f))
        : TutorialRampageLimit;

    private (float Base, float Step) HealthTable => rarity switch
    {
        Rarity.COMMON => (100, 0.86f),
        Rarity.RARE => (125, 3.89f),
        Rarity.EXOTIC => (150, 6.91f),
        Rarity.EPIC => (200, 12.97f),
        _ => (250, 15.29f),
    };

    private int GetLevel([CallerMemberName] string level = "") => Math.Clamp(Store.GetInt(LevelKey(level)), 0, Stats.TopLevel);

    private void SetLevel(int value, [CallerMemberName] string level = "") => Saved.SetInt(LevelKey(level), value, flush: true);

    private string LevelKey(string level) =>
        levelKeys.TryGetValue(level, out string? key) ? key : levelKeys[level] = unlockReferenceName + level;
}
