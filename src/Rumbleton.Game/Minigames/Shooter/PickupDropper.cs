namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Rolls for what a robot leaves behind.</summary>
public sealed class PickupDropper : Component
{
    public PickupDrop[] droppablePickups = null!;

    private const int Percent = 100;

    /// <summary>How every pickup is turned when it is dropped.</summary>
    public static Quaternion DropRotation => Rotations.Euler(0, 0, 90);

    public void DropPickup() => PickupFor(Dice.Game.Range(0, Percent))?.Instantiate(Owner.Position, DropRotation);

    /// <summary>The first whose chance, with those before it, reaches the roll.</summary>
    public RereruduzePickup? PickupFor(int roll)
    {
        float sum = 0;
        foreach (var drop in droppablePickups)
        {
            sum += drop.dropChance;
            if (sum >= roll) return drop.pickupObj;
        }

        return null;
    }

    /// <param name="dropChance">In percent.</param>
    public sealed record PickupDrop(RereruduzePickup pickupObj, float dropChance);
}
