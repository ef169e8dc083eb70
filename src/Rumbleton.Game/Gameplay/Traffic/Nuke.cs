namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Falls past the rooftops, and then takes everything within a wide radius.</summary>
public sealed class Nuke() : Projectile(speed: 120)
{
    private const float BurstHeight = 5;
    private const float damageRadius = 40;

    public override bool IsFinished()
    {
        if (Owner.Position.Y >= BurstHeight) return time > 1;

        bool felled = FellBuildings(damageRadius), hurt = HurtMonster(damageRadius);
        return felled || hurt || time > 1;
    }
}
