namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The lots that a district's roads are made of, each unturned.</summary>
/// <param name="Crossing">Open on all sides.</param>
/// <param name="Tee">Closed to the north.</param>
/// <param name="Bend">Open to the north and the west.</param>
/// <param name="Straight">Runs east and west. Its name makes it a point of the road graph, where vehicles may appear.</param>
/// <param name="Link">A straight that is no such point: every second one, which keeps pumpkins well apart.</param>
public sealed record RoadSet(Lot Crossing, Lot Tee, Lot Bend, Lot Straight, Lot Link)
{
    public IEnumerable<Lot> Lots => [Crossing, Tee, Bend, Straight, Link];
}
