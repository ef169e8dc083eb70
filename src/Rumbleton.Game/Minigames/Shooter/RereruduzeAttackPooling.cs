namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>The volleys of one attack level.</summary>
public sealed class RereruduzeAttackPooling : GrowingPool<RereruduzeAttack>;
