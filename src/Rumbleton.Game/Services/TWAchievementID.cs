namespace Rumbleton.Game.Services;

/// <summary>An achievement and the progress towards it.</summary>
public sealed class TWAchievementID
{
    private long m_Progress;
    private bool m_IsDirty;

    public enum AchievementType
    {
        NONE, Distance, Score, Collect, Other, GetPoints, UnlockCharacters,
        SmashPoliceCars, SmashSwatVans, SmashTanks, SmashHelicopters, SmashIceCreamTrucks,
    }

    public string Name { get; init; } = "";

    /// <summary>The place in the list of definitions, which names the saved keys.</summary>
    public int index { get; init; }

    public string AndroidID { get; init; } = "";
    public string AmazonID { get; init; } = "";
    public string iOSID { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>The progress starts again with every run.</summary>
    public bool OneRun { get; init; }

    public int Points { get; init; }
    public bool Incremental { get; init; }
    public long Goal { get; init; }
    public AchievementType Type { get; init; } = AchievementType.Other;

    /// <summary>The goal was reached in this launch.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The game services accepted the unlock in this launch.</summary>
    public bool Submitted { get; internal set; }

    public long Progress
    {
        get => m_Progress;
        set
        {
            if (IsComplete) return;
            (m_Progress, m_IsDirty) = (Math.Min(value, Goal), true);
            IsComplete = value >= Goal;
            if (IsComplete) Save();
        }
    }

    public bool SentToPlay { get => Saved.Flag("SentToPlay"); set => Saved.SetFlag("SentToPlay", value); }

    private string ProgressKey => $"0xB16B00B5{index}";

    public void Save()
    {
        if (!m_IsDirty) return;
        m_IsDirty = false;
        Store.SetInt(ProgressKey, (int)m_Progress);
        Saved.SetFlag($"CompletedAchievement{index}", IsComplete);
    }

    public void Load() => m_Progress = Store.GetInt(ProgressKey);

    public string GetFilename() => Name.ToLowerInvariant().Replace(' ', '_').Replace("'", "").Replace("!", "");
}
