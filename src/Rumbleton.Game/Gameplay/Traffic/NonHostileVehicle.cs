/*
 * Drives from junction to junction, giving way to vehicles ahead. MyUpdate handles the straights,
 * and TakeExit hands each bend to the turn routine.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>A civilian: keeps to the right, takes any exit, and waits its turn.</summary>
public sealed class NonHostileVehicle : Vehicle
{
    protected override float Lane => CAR_WIDTH;

    public override void SetStartValues(RoadInfo spawnSpot, Tile StartTile, List<Tile> tiles, Vector3 playerLocation) =>
        JoinRoad(spawnSpot, StartTile, tiles, playerLocation);

    public override bool MyUpdate(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform)
    {
        if (targetJunction is not { } junction) return false;

        ExplodeIfTouched(playerLocation);
        if (hasExploded) return Smoulder();
        // The order matters: the turn routine calls MustWait itself, and a second call in the same
        // frame would double the waiting time.
        if (turning || MustWait()) return true;

        MoveForward(speed);
        if (HasReached(junction)) TakeExit(junction, junction.GetNewDirection(currentDirection), tiles);
        return true;
    }
}
