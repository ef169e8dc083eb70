namespace Rumbleton.Game.Metagame.Dailies;

/// <summary>What a day of the calendar pays.</summary>
public enum DailyRewardType { COIN, DNA, RAMPAGE_JUICE, EGG }
