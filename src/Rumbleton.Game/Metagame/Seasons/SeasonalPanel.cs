namespace Rumbleton.Game.Metagame.Seasons;

/// <summary>Marks a panel that belongs to a season.</summary>
public sealed class SeasonalPanel : Component;
