namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>A coin that sparkles when it is collected. The shooter pays nothing, so that is all.</summary>
public sealed class CoinPickup : RereruduzePickup;
