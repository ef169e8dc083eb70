using static Rumbleton.Game.Gameplay.Run.GameLayers;

namespace Rumbleton.Content.Scenes;

/// <summary>Which layers block and trigger one another. Layers that are not named here meet everything.</summary>
public static class CollisionTable
{
    public static void Apply()
    {
        // The monster wades through traffic and small props: they find it by looking, and must never trip it.
        PhysicsSettings.MeetOnly(PLAYER_LAYER, GROUND_LAYER, BUILDING_LAYER, NON_DESTRUCTABLE_PROPS_LAYER, COLLIDABLE_PROP_LAYER, PORTAL_LAYER);
        PhysicsSettings.MeetOnly(PORTAL_LAYER, PLAYER_LAYER);

        // Wrecks tumble over the ground and off walls, but through each other and what is small or already down.
        const int Ignored = VehicleCollisionMask | 1 << PROPS_LAYER;
        PhysicsSettings.SetMeeting(NON_HOSTILE_VEHICLE_LAYER, Ignored, meet: false);
        PhysicsSettings.SetMeeting(HOSTILE_VEHICLE_LAYER, Ignored, meet: false);
        PhysicsSettings.MeetOnly(DESTROYED_LAYER);
        PhysicsSettings.MeetOnly(DESTROYED_PROPS_LAYER);

        // A gift's coins all start from one point, so they cannot meet each other.
        PhysicsSettings.MeetOnly(PRIZE_LAYER, GROUND_LAYER);

        // The dragon's fire flies past choppers and pickups.
        PhysicsSettings.MeetOnly(ShooterLayers.Bullets, ShooterLayers.Robots);
    }
}
