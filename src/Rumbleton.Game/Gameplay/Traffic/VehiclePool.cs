namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>The vehicles of one kind, each either out in the world or parked far below it. The pool only grows.</summary>
/// <param name="reach">How far from the monster a vehicle may get before it is parked.</param>
/// <param name="parkingRow">The z at which this kind waits.</param>
public sealed class VehiclePool<T>(SceneObject home, IReadOnlyList<T> templates, float reach, float parkingRow) where T : Vehicle
{
    private const int ParkingWidth = 1000;
    private const float ParkingDepth = -10000;
    private const float StuckSeconds = 1;

    private readonly List<T> active = [];
    private readonly List<T> parked = [];
    private readonly List<T> fitting = [];

    public IReadOnlyList<T> Active => active;
    public IReadOnlyList<T> Parked => parked;

    /// <summary>Makes one of each template ahead of need.</summary>
    internal void Warm()
    {
        foreach (var template in templates) Park(template.Instantiate(home));
    }

    internal T? Take(Predicate<T> fits) => Reuse(fits) ?? Make(fits);

    /// <summary>Brings out the longest parked of the vehicles that fit.</summary>
    internal T? Reuse(Predicate<T> fits)
    {
        if (parked.Find(fits) is not { } vehicle) return null;
        parked.Remove(vehicle);
        active.Add(vehicle);
        return vehicle;
    }

    /// <summary>Draws one of the templates that fit, and brings out a copy unless that one is not allowed.</summary>
    internal T? Make(Predicate<T> fits, Predicate<T>? allowed = null)
    {
        if (PickTemplate(fits) is not { } template || allowed?.Invoke(template) == false) return null;
        active.Add(template.Instantiate(home));
        return active[^1];
    }

    /// <summary>Plays a frame of every active vehicle, and parks those that are finished or left behind.</summary>
    internal void Update(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform)
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            var vehicle = active[i];
            float distance = Vector3.Distance(playerLocation, vehicle.Owner.Position);
            bool goesOn = vehicle.MyUpdate(tiles, playerLocation, playerTransform);
            bool givesUp = vehicle is MilitaryVehicle { stuckTime: > StuckSeconds } && Sight.IsBeyond(vehicle.Owner.Position, distance);
            if (goesOn && !givesUp && distance <= reach) continue;

            active.RemoveAt(i);
            Park(vehicle);
        }
    }

    internal void ParkAll()
    {
        for (int i = active.Count - 1; i >= 0; i--) Park(active[i]);
        active.Clear();
    }

    internal bool HasOneWithin(float distance, Vector3 location)
    {
        foreach (var vehicle in active)
        {
            if (Vector3.Distance(vehicle.Owner.Position, location) < distance) return true;
        }

        return false;
    }

    internal int Count(Predicate<T> which)
    {
        int count = 0;
        foreach (var vehicle in active) count += which(vehicle) ? 1 : 0;
        return count;
    }

    private T? PickTemplate(Predicate<T> fits)
    {
        fitting.Clear();
        for (int i = 0; i < templates.Count; i++)
        {
            if (fits(templates[i])) fitting.Add(templates[i]);
        }

        return fitting.Count == 0 ? null : Dice.Game.Pick(fitting);
    }

    private void Park(T vehicle)
    {
        parked.Add(vehicle);
        vehicle.Reset();
        vehicle.Owner.Position = new(Dice.Game.Range(0, ParkingWidth), ParkingDepth, parkingRow);
    }
}
