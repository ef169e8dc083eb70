namespace Rumbleton.Game.Metagame;

/// <summary>The events page: a month's score, its milestones and the dragon eggs.</summary>
public sealed class MonthlyEvent : NMenu
{
    public string[] dragonUnlockRefNames = [];

    /// <summary>The first milestone that is ready and not collected, or -1.</summary>
    public int GetRewardAvailable() => -1;

    public void OnDragonPurchase(string id) { }
}
