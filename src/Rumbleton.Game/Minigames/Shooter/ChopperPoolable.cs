namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>An enemy that cannot be shot, only dodged.</summary>
public sealed class ChopperPoolable : EnemyPoolable;
