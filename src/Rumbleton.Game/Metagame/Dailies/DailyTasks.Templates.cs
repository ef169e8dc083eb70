/*
 * Holds the table that the day's tasks are drawn from and the wording for each kind. ResetTasks
 * picks a template and then one of its goals, and the DailyTask constructor copies the rest and
 * builds the description. Saved tasks name their template by id alone, so rewards and kinds are
 * read from this table again at each load.
 */
using static Rumbleton.Game.Metagame.Dailies.DailyTasks.RewardType;
using static Rumbleton.Game.Metagame.Dailies.DailyTasks.TaskType;

namespace Rumbleton.Game.Metagame.Dailies;

// What a day's tasks are drawn from.
public sealed partial class DailyTasks
{
    /// <summary>
    /// Names for the oneRun column, so that the table reads without bare true and false.
    /// </summary>
    private const bool InOneRun = true, AllDay = false;

    /// <summary>
    /// Each id must equal its row's position, because Parsed looks up taskList[id]. Moving or
    /// removing a row would turn a saved task into another one. The reward does not grow with the
    /// goal: template 3 pays 25 coins for one rampage or for five. A repeated goal, as in template
    /// 7, fills two of the places to pick from.
    /// </summary>
    private readonly _DailyTask[] taskList =
    [
        new(0, DAMAGE, AllDay, [20_000_000, 18_000_000, 24_000_000, 15_000_000, 17_000_000], COINS, 150),
        new(1, DAMAGE, InOneRun, [1_000_000, 1_500_000, 2_000_000, 2_500_000, 3_000_000], COINS, 50),
        new(2, RAMPAGE, AllDay, [20, 25, 15, 30, 40], DNA, 500),
        new(3, RAMPAGE, InOneRun, [1, 2, 3, 4, 5], COINS, 25),
        new(4, UPGRADE, AllDay, [1, 2, 3, 4, 5], DNA, 400),
        new(5, RAMPAGEJUICE_USE, AllDay, [5, 6, 8, 10, 12], COINS, 50),
        new(6, RAMPAGEJUICE_COLLECT, AllDay, [5, 6, 8, 10, 12], COINS, 75),
        new(7, RAMPAGEJUICE_COLLECT, InOneRun, [1, 1, 2, 2, 3], DNA, 1000),
        new(8, REVIVE, AllDay, [5, 8, 10, 12, 15], DNA, 2000),
        new(9, REVIVE, InOneRun, [1, 2, 3, 4, 5], COINS, 50),
        new(10, COINS_COLLECT, AllDay, [15, 20, 25, 30, 35], DNA, 4000),
        new(11, COINS_COLLECT, InOneRun, [4, 6, 8, 10, 12], COINS, 25),
        new(12, COINS_USE, AllDay, [100, 125, 150, 175, 200], DNA, 2000),
        new(13, DNA_COLLECT, AllDay, [3000, 8000, 12_000, 18_000, 20_000], COINS, 100),
        new(14, DNA_COLLECT, InOneRun, [1000, 1500, 2000, 2500, 3000], COINS, 50),
        new(15, DNA_USE, AllDay, [8000, 9000, 10_000, 11_000, 12_000], COINS, 150),
        new(16, TOKENS_USE, AllDay, [1, 2, 3, 4, 5], COINS, 100),
    ];

    /// <summary>
    /// The constructor puts the grouped goal in place of "#" and adds " in one run" where it
    /// applies. The last arm serves TOKENS_USE, and would also catch a new kind that had no text of
    /// its own.
    /// </summary>
    private static string DescriptionOf(TaskType type) => type switch
    {
        DAMAGE => "Cause # damage",
        RAMPAGE => "Rampage # time(s)",
        UPGRADE => "Upgrade any monster # time(s)",
        RAMPAGEJUICE_USE => "Use Rampage Juice # time(s)",
        RAMPAGEJUICE_COLLECT => "Collect # Rampage Juice in the city",
        REVIVE => "Revive # time(s)",
        COINS_COLLECT => "Collect # coins in the city",
        COINS_USE => "Spend # coins",
        DNA_COLLECT => "Earn # DNA",
        DNA_USE => "Spend # DNA",
        _ => "Use # Token(s)",
    };

    /// <summary>A kind of task, with the goals that it may be given.</summary>
    public sealed record _DailyTask(
        int taskID, TaskType type, bool oneRun, int[] completionAmount, RewardType rewardType, int rewardAmount);
}
