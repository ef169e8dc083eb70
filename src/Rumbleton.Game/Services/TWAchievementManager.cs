/*
 * Adds reported progress to each achievement of a matching type, and offers one that reaches its
 * goal to the game services. On creation the definitions must become the list before the saved
 * progress is read, because loading works through that list. Loading restores progress but not
 * completion, so an achievement finished in an earlier launch completes again at its next progress
 * and is submitted again.
 */
using System.Globalization;
using static Rumbleton.Game.Services.TWAchievementID;

namespace Rumbleton.Game.Services;

/// <summary>Counts progress towards the achievements, and submits each to the game services when it is earned.</summary>
public sealed class TWAchievementManager : Component
{
    public static TWAchievementManager Instance => field ??= PluginInterface.Keep<TWAchievementManager>("TWGameServices");

    public List<TWAchievementID> AchievementList { get; } = [];

    public void AddProgressToAchievements(AchievementType type, long progress)
    {
        foreach (var achievement in AchievementList)
        {
            if (achievement.Type != type) continue;
            achievement.Progress += progress;
            // A refused unlock leaves Submitted false, so the next progress of this type offers it
            // again, although the completed achievement itself no longer changes.
            if (achievement is { IsComplete: true, Submitted: false })
            {
                achievement.Submitted = PluginInterface.GameServicesInstance.UnlockAchievement(achievement);
            }
        }

        // Points are reported as the monster falls, which is where a run ends.
        if (type == AchievementType.GetPoints) SaveAll();
    }

    public void ResetOneRunAchievements()
    {
        foreach (var achievement in AchievementList)
        {
            // Progress loaded at its goal is kept, even though IsComplete is still false in this
            // launch.
            if (achievement.OneRun && achievement.Progress < achievement.Goal) achievement.Progress = 0;
        }
    }

    public void LoadAll() => AchievementList.ForEach(achievement => achievement.Load());

    public void SaveAll() => AchievementList.ForEach(achievement => achievement.Save());

    protected override void OnCreated()
    {
        LoadAchievements();
        LoadAll();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveAll();
    }

    /// <summary>
    /// The position becomes the index in the saved keys, so reordering the entries would tie saved
    /// progress to other achievements.
    /// </summary>
    private void LoadAchievements() => AchievementList.AddRange(
        PluginInterface.GetEntries("GameServices/Achievements").Select((entry, position) => new TWAchievementID
        {
            index = position,
            Name = entry("Name"),
            Description = entry("Description"),
            AndroidID = entry("AndroidID"),
            AmazonID = entry("AmazonID"),
            iOSID = entry("iOSID"),
            Goal = long.Parse(entry("Goal"), CultureInfo.InvariantCulture),
            OneRun = bool.Parse(entry("OneRun")),
            Type = Enum.Parse<AchievementType>(entry("Type")),
        }));
}
