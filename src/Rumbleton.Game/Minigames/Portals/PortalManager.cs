/*
 * SpawnPortals lays out a run: it forgets the old positions, switches the holders on, then either
 * closes each holder's portal or moves the holder to a random spot and resets its portal. The list
 * portalPositions gathers the spots of the opened portals and keeps later ones apart from them.
 * HidePortalObjects switches off whole holders, while HidePortals only closes the portals below
 * them.
 */
namespace Rumbleton.Game.Minigames.Portals;

/// <summary>Places the portals of a run, and leads through them into the mini-games and back.</summary>
public sealed partial class PortalManager : Component
{
    public SceneObject[] portalsToSpawn = null!;

    /// <summary>In per cent.</summary>
    public float portalSpawnChance = 100;

    private const int Range = 800;
    private const float LeastSpacing = 100;

    public List<Vector3> portalPositions { get; } = [];

    public static void RandomlyPosition(SceneObject objectToPosition, int range) =>
        objectToPosition.Position = new(Dice.Game.Range(-range, range), objectToPosition.Position.Y, Dice.Game.Range(-range, range));

    /// <summary>
    /// Measures a square, not a circle: at a minDistance of 100, offsets of 99 and 99 are too near,
    /// but 100 and 0 pass.
    /// </summary>
    public static bool PortalIsNearOtherPortals(SceneObject obj, List<Vector3> list, float minDistance) =>
        list.Exists(other => MathF.Abs(other.X - obj.Position.X) < minDistance && MathF.Abs(other.Z - obj.Position.Z) < minDistance);

    public void SpawnPortals()
    {
        portalPositions.Clear();
        ShowPortalObjects();
        SlowSpawn();
    }

    public void ShowPortalObjects() => Array.ForEach(portalsToSpawn, holder => holder.Active = true);

    public void HidePortalObjects() => Array.ForEach(portalsToSpawn, holder => holder.Active = false);

    public void HidePortals() => Array.ForEach(portalsToSpawn, holder => PortalOf(holder).HidePortal());

    private static Portal PortalOf(SceneObject holder) => holder.FindBelow<Portal>(includeInactive: true)!;

    private void SlowSpawn()
    {
        foreach (var holder in portalsToSpawn)
        {
            // Draws run from 0 to 99, so a chance of 100 opens every portal, and a chance of 0
            // still opens one on a draw of 0.
            if (portalSpawnChance < Dice.Game.Range(0, 100)) PortalOf(holder).HidePortal();
            else Open(holder);
        }
    }

    private void Open(SceneObject holder)
    {
        do RandomlyPosition(holder, Range);
        while (PortalIsNearOtherPortals(holder, portalPositions, LeastSpacing));
        // Added only once the spot is accepted, because a holder compared with its own position
        // would always be too near.
        portalPositions.Add(holder.Position);
        PortalOf(holder).ResetPortal();
    }
}
