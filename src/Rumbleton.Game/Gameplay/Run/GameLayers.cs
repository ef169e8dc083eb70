namespace Rumbleton.Game.Gameplay.Run;

/// <summary>The physics layers of the city game, and the masks that its queries use.</summary>
public static class GameLayers
{
    /// <summary>The monsters that the offer and revive screens show.</summary>
    public const int SCREEN_MODEL_LAYER = 5;
    public const int BUILDING_LAYER = 8;
    public const int GROUND_LAYER = 9;
    public const int DESTROYED_LAYER = 10;
    public const int UI_LAYER = 11;
    public const int NON_HOSTILE_VEHICLE_LAYER = 12;
    public const int HOSTILE_VEHICLE_LAYER = 13;
    public const int PLAYER_LAYER = 14;
    public const int PROPS_LAYER = 15;
    public const int DESTROYED_PROPS_LAYER = 16;
    public const int NON_DESTRUCTABLE_PROPS_LAYER = 17;
    public const int CHARACTER_SELECT_LAYER = 19;
    public const int COLLIDABLE_PROP_LAYER = 22;
    public const int PORTAL_LAYER = 25;

    /// <summary>The sets of the vending machine and the gift box.</summary>
    public const int PRIZE_LAYER = 31;

    public const int PlayerCollisionMask = 1 << PLAYER_LAYER;
    public const int BuildingCollisionMask = 1 << BUILDING_LAYER;
    public const int DestroyedBuildingCollisionMask = 1 << DESTROYED_LAYER;
    public const int HostileVehicleCollisionMask = 1 << HOSTILE_VEHICLE_LAYER;
    public const int NonHostileVehicleCollisionMask = 1 << NON_HOSTILE_VEHICLE_LAYER;
    public const int VehicleCollisionMask = HostileVehicleCollisionMask | NonHostileVehicleCollisionMask;
    public const int VehicleAndBuildingCollisionMask = VehicleCollisionMask | BuildingCollisionMask | 1 << COLLIDABLE_PROP_LAYER;
    public const int PropCollisionMask = 1 << PROPS_LAYER | 1 << COLLIDABLE_PROP_LAYER;
    public const int UIMask = 1 << UI_LAYER;
    public const int AllButVehiclesMask = ~(VehicleCollisionMask | UIMask);
}
