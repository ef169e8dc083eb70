namespace Rumbleton.Game.Minigames.Portals;

/// <summary>
/// Moves its portal to the nearest open ground. A portal's place is drawn before there is any city there, so this waits
/// until the tile under it is laid, which is before it comes into view.
/// </summary>
public sealed class PortalFooting : Component
{
    public GameController gc = null!;
    public Portal portal = null!;

    private const int Obstacles = GameLayers.BuildingCollisionMask | 1 << GameLayers.NON_DESTRUCTABLE_PROPS_LAYER;
    private const float Clearance = 13, RoomForMonster = 45;
    private const float Stride = 4, FarthestMove = 90;

    private (TileData? Design, Vector3 Place) settled;

    protected override void OnUpdate()
    {
        if (!portal.IsOpen) return;
        if (gc.worldManager.TileAt(TileLocation.At(Owner.Position)) is not { IsLaid: true } tile) settled = default;
        else if (settled != (tile.td, Owner.Position)) settled = (tile.td, Owner.Position = NearestOpenGround(tile));
    }

    private Vector3 NearestOpenGround(Tile tile)
    {
        for (float distance = 0; distance <= FarthestMove; distance += Stride)
        {
            int bearings = 1 + (int)(MathF.Tau * distance / Stride);
            for (int i = 0; i < bearings; i++)
            {
                var place = Owner.Position + Rotations.Yaw(360f * i / bearings).Rotate(Vectors.Forward) * distance;
                if (IsOpenGround(place, tile)) return place;
            }
        }

        return Owner.Position;
    }

    private bool IsOpenGround(Vector3 place, Tile tile)
    {
        // Well inside its own tile, because the next one may not be laid yet.
        var fromMiddle = Vector3.Abs(place - tile.location.Centre);
        return MathF.Max(fromMiddle.X, fromMiddle.Z) <= TileLocation.Size / 2 - Clearance
            && Vector3.Distance(place, gc.playerController.GetPlayerLocation()) > RoomForMonster
            && !Probe.AnyWithin(place, Clearance, Obstacles);
    }
}
