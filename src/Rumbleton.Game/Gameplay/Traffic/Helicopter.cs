/*
 * Each frame it either approaches or, once in range, slides sideways while turning to the monster
 * and firing whenever Reload allows.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Circles the monster at head height, firing missiles.</summary>
public sealed class Helicopter : Aircraft
{
    public void SetStartHelicopterValues(Vector3 location, Vector3 playerLocation) => Enter(location, LowAltitude, playerLocation);

    public override bool MyUpdate(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform)
    {
        if (hasExploded) return true;

        SpinRotor(Vectors.Up);
        ExplodeIfTouched(playerLocation);
        // Height counts here: at altitude 20 and range 40, a monster at ground level is reached
        // from about 34.6 units across.
        if (Vector3.Distance(Owner.Position, playerLocation) >= range)
        {
            Approach(playerLocation);
            return true;
        }

        SideStep();
        RotateTowardsPlayer(playerLocation);
        if (Reload()) ShootMissile(playerLocation);
        return true;
    }
}
