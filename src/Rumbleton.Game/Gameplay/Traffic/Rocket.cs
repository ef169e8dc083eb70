namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>A heavy shot that follows its nose, on an arc that flattens at short range.</summary>
public sealed class Rocket() : Projectile(speed: 60)
{
    protected override float Lift(float shareOfRange) => ArcHeight * shareOfRange;

    protected override void Face() => Owner.LookAt(PlaceAt(time + Time.Delta));
}
