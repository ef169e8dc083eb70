namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Where a vehicle can come or go without the player seeing it happen.</summary>
internal static class Sight
{
    private const float Reach = 100;
    private const float VehicleSize = 12;

    /// <summary>Whether a place, at this distance from the monster, is unseen. The corners of a wide window see past the usual reach.</summary>
    public static bool IsBeyond(Vector3 place, float distance) =>
        distance > Reach && Camera.FindMain()?.Frustum.Touches(Bounds.Around(place, new(VehicleSize))) != true;
}
