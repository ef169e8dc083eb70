/*
 * Calls SpawnedFromPool on each enemy once it is active, before the caller receives it.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>The enemies of one kind.</summary>
public sealed class RereruduzePooling : GrowingPool<TWPoolable>
{
    public override TWPoolable SpawnFromPool()
    {
        var enemy = base.SpawnFromPool();
        enemy.SpawnedFromPool();
        return enemy;
    }
}
