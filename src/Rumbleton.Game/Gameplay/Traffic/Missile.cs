namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>A ball of fire, lobbed equally high however near its target.</summary>
public sealed class Missile() : Projectile(speed: 40)
{
    protected override SceneObject? Model => null;

    protected override float Lift(float shareOfRange) => ArcHeight;

    protected override void Face() { }
}
