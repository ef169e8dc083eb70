namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>A bottle on a roof, kept for a rampage on demand.</summary>
public sealed class RampageJuice : Pickup
{
    protected override void Pay()
    {
        SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, 1);
        GameData.rampageJuicesCollectedThisRun++;
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.RAMPAGEJUICE_COLLECT, 1);
    }
}
