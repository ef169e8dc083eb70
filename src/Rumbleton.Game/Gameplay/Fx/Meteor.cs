/*
 * Chooses an attack by the layer of the object that enters the trigger: vehicles blow up,
 * buildings lose all their health and props are attacked as if by the player. Objects on other
 * layers, or without the expected component, are left alone.
 */
namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>Smashes whatever its trigger touches, as the monster itself would.</summary>
public sealed class Meteor : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        var struck = other.Owner;
        switch (struck.Layer)
        {
            case GameLayers.NON_HOSTILE_VEHICLE_LAYER or GameLayers.HOSTILE_VEHICLE_LAYER:
                struck.Find<Vehicle>()?.BlowUpVehicle(Owner.Position);
                break;
            case GameLayers.BUILDING_LAYER:
                AttackBuilding(struck);
                break;
            case GameLayers.PROPS_LAYER or GameLayers.COLLIDABLE_PROP_LAYER:
                struck.Find<PropPiece>()?.Attack(fromPlayer: true, beamTo: null);
                break;
        }
    }

    public BuildingPiece? AttackBuilding(SceneObject colliderObject)
    {
        var building = colliderObject.FindAbove<BuildingPiece>();
        // The damage equals the health that is left. Null is returned when no building is found.
        building?.Attack(building.health, fromPlayer: true, fromExplosion: false);
        return building;
    }
}
