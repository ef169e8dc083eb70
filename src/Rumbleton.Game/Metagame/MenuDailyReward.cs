namespace Rumbleton.Game.Metagame;

/// <summary>The calendar of daily rewards.</summary>
public sealed class MenuDailyReward : NMenu;
