namespace Rumbleton.Game.Gameplay.Run;

/// <summary>The state of the run, and of the launch that it is part of. None of it is saved.</summary>
public static partial class GameData
{
    /// <summary>Seconds without recovery after the monster is rammed or hit.</summary>
    public const float maxRecoveryCooldown = 2;

    private static float m_playerHealth = 1;

    public static PlayerState playerState { get; set; } = PlayerState.DEAD;
    public static float threatLevel { get; set; }

    /// <summary>Never changes during a rampage, and only rises while the monster is invincible. It may go below zero.</summary>
    public static float playerHealth
    {
        get => m_playerHealth;
        set
        {
            if (inRampage || (invincible && value <= m_playerHealth)) return;
            if (value > 0 && value < m_playerHealth) AudioManager.Instance.PlaySound(AudioManager.Instance.painSound);
            m_playerHealth = value;
        }
    }

    public static float playerMaxHealth { get; set; } = 1;
    public static bool invincible { get; set; }
    public static float recoveryCooldown { get; set; } = maxRecoveryCooldown;

    /// <summary>Where the last ram or shot came from, which is what a dying monster falls away from.</summary>
    public static Vector3 lastCollisionPosition { get; set; }

    public static int score { get; set; }
    public static int cowScore { get; set; }
    public static int pumpkinScore { get; set; }

    /// <summary>Energy gathered towards <see cref="rampageLimit"/>.</summary>
    public static int rampageValue { get; set; }
    public static int rampageLimit => NMenuManager.Manager.gameController.playerController.rampageLimit;
    public static bool inRampage { get; set; }
    public static float rampageDuration { get; set; }

    /// <summary>Seconds of rampage left.</summary>
    public static float rampageTime { get; set; }

    public static bool CanSpawnCows { get; set; }
    public static bool CanSpawnXmas { get; set; }
    public static bool CanSpawnPumpkins { get; set; }
    public static bool CoinDoubler { get; set; }

    public static int revivesThisRun { get; set; }
    public static int rampagesThisRun { get; set; }
    public static int rampageJuicesCollectedThisRun { get; set; }
    public static int rampageJuicesUsedThisRun { get; set; }
    public static int coinsCollectedThisRun { get; set; }

    /// <summary>Seconds of live play in this run.</summary>
    public static float runTimer { get; set; }

    /// <summary>Seconds towards the next nuclear bomber.</summary>
    public static float manhattanProjectTimer { get; set; }
    public static int manhattanProjectStep { get; set; }

    /// <summary>Seconds without input.</summary>
    public static float sleepTimer { get; set; }

    /// <summary>Takes health for a ram or a shot, and holds recovery back.</summary>
    public static void Hurt(float damage, Vector3 from)
    {
        playerHealth -= damage;
        lastCollisionPosition = from;
        recoveryCooldown = maxRecoveryCooldown;
    }

    /// <summary>Gives a new monster its health. Having less than the last one is no injury, so the setter's rules do not apply.</summary>
    internal static void ResetHealth(float full) => m_playerHealth = playerMaxHealth = full;
}
