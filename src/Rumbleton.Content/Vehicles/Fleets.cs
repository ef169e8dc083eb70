/*
 * Builds the complete set of vehicle templates for each of two worlds and hangs them on a
 * VehicleManager. City and Fantasy supply their own traffic plus designs sorted into ground and
 * air ranks; Manager then runs the ranks through the same tables of speeds, scores and threat
 * ranges. A number changed in Soldiers, Haunting, Planes or Manager therefore changes both worlds,
 * while traffic is tuned separately in each. The small factories below fill in the rule fields and
 * end in VehicleWorks.Build, which wraps the vehicle in its scene object and hands the same
 * vehicle back.
 */
using static Rumbleton.Game.Gameplay.Traffic.PlaneVehicle;
using static Rumbleton.Game.Services.TWAchievementID;

namespace Rumbleton.Content.Vehicles;

/// <summary>Each world's vehicles, and every number that they are tuned by. The two armies are equals, rank for rank.</summary>
public static class Fleets
{
    /// <summary>
    /// These go into threatValue and are a different scale from the threat ranges, which run from 1
    /// to 100. In proportion, a soldier counts as four civilians and an aircraft as ten.
    /// </summary>
    private const float CivilianThreat = 0.005f;
    private const float SoldierThreat = 0.02f;
    private const float AircraftThreat = 0.05f;

    /// <summary>Planes stay once they have come, and there is room for only three: both kinds must be due together.</summary>
    private const float PlanesFrom = 13;

    /// <summary>Only a fully upgraded monster gets this far, and it can outrun everything before: the army sends its fastest.</summary>
    private const float LastStand = 40;

    /// <summary>
    /// The ranks are given by position, and all of them are VehicleDesigns, so swapping two still
    /// compiles but gives each the other's weapons, score and achievement.
    /// </summary>
    public static VehicleManager City() => Manager(
        "City vehicles",
        [
            Civilian(Civilians.Saloon, speed: 13, score: 3_000),
            Civilian(Civilians.Taxi, speed: 14, score: 4_000),
            Civilian(Civilians.BubbleCar, speed: 12, score: 2_500),
            Civilian(Civilians.SportsCar, speed: 17, score: 8_000),
            Civilian(Civilians.Pickup, speed: 12, score: 3_500),
            Civilian(Civilians.Camper, speed: 11, score: 5_000),
            Civilian(Civilians.Bus, speed: 11, score: 9_000),
            Civilian(Civilians.IceCreamVan, speed: 11, score: 12_000, AchievementType.SmashIceCreamTrucks),
        ],
        new(Army.PoliceCar, Army.SwatVan, Army.Jeep, Army.Tank, Army.RocketTruck),
        new(AirForce.Helicopter, AirForce.MissileJet, AirForce.CarpetBomber, AirForce.NuclearBomber));

    /// <summary>
    /// The achievements are shared with the city through the ranks: a Lancer counts as a police
    /// car, a Ram as a SWAT van and a Catapult as a tank. Sweets names the ice cream achievement
    /// itself.
    /// </summary>
    public static VehicleManager Fantasy() => Manager(
        "Fantasy vehicles",
        [
            Civilian(Carts.Hay, speed: 11, score: 3_000),
            Civilian(Carts.Barrels, speed: 12, score: 4_000),
            Civilian(Carts.Apples, speed: 12, score: 3_500),
            Civilian(Carts.Wagon, speed: 13, score: 5_000),
            Civilian(Carts.Coach, speed: 15, score: 9_000),
            Civilian(Carts.Sweets, speed: 11, score: 12_000, AchievementType.SmashIceCreamTrucks),
        ],
        new(KingsHost.Lancer, KingsHost.Ram, KingsHost.Crossbowman, KingsHost.Catapult, KingsHost.FireworkCart),
        new(Fliers.Whirligig, Fliers.Wyvern, Fliers.Airship, Fliers.DoomDragon));

    // The slowest monster walks at 22: it outruns a patrol, which catches it only when it stops to smash something.
    private static MilitaryVehicle[] Soldiers(GroundRanks ranks) =>
    [
        Rammer(ranks.Patrol, threat: (1, 6), speed: 16, charge: 17, score: 10_000, AchievementType.SmashPoliceCars),
        Rammer(ranks.Heavy, threat: (4, 10), speed: 17, charge: 23, score: 16_000, AchievementType.SmashSwatVans),
        Gunner(ranks.Scout, threat: (5, 16), speed: 19, range: 42, reload: 4.5f, score: 25_000),
        Gunner(ranks.Armour, threat: (7, LastStand), speed: 13, range: 50, reload: 3, score: 60_000, AchievementType.SmashTanks),
        Gunner(ranks.Artillery, threat: (14, LastStand), speed: 12, range: 55, reload: 6, score: 90_000, rockets: true),
        Rammer(ranks.Heavy, threat: (LastStand, 100), speed: 34, charge: 70, score: 30_000, AchievementType.SmashSwatVans),
        Gunner(ranks.Artillery, threat: (LastStand, 100), speed: 26, range: 60, reload: 0.7f, score: 90_000, rockets: true),
    ];

    // A ghost hurts from any side, but no guns or aircraft back it up: the last kind sees far, and cannot be outrun.
    private static MilitaryVehicle[] Haunting() =>
    [
        Ghost(Ghosts.Spook, threat: (1, 10), speed: 11, charge: 14, sight: 45, score: 10_000),
        Ghost(Ghosts.Witchling, threat: (5, 22), speed: 14, charge: 19, sight: 50, score: 20_000),
        Ghost(Ghosts.Wraith, threat: (14, 100), speed: 22, charge: 36, sight: 70, score: 30_000),
    ];

    /// <summary>
    /// Goes through Soldier like the army does, but with a range although it is not ranged: here
    /// that field carries how far the ghost sees. It names no achievement.
    /// </summary>
    private static MilitaryVehicle Ghost(VehicleDesign design, (float From, float Until) threat, float speed, float charge, float sight, int score) =>
        Soldier(design, threat, score, default, new() { ranged = false, speed = speed, attackSpeed = charge, range = sight, turnSpeed = 2 });

    /// <summary>
    /// Called twice with one design. The bands meet at LastStand, so at 40 the helicopter of speed
    /// 26 and reload 3.5 gives way to one of speed 58 and reload 0.8; score and achievement stay
    /// the same.
    /// </summary>
    private static Helicopter Hoverer(VehicleDesign design, (float From, float Until) threat, float speed, float reload) =>
        VehicleWorks.Build(design, new Helicopter
        {
            minThreatValue = threat.From,
            maxThreatValue = threat.Until,
            speed = speed,
            shotInterval = reload,
            score = 50_000,
            threatValue = AircraftThreat,
            achievementType = AchievementType.SmashHelicopters,
        });

    /// <summary>
    /// One plane for each rank, with its shot type fixed here and not in the design. The heavier
    /// the load, the faster the plane and the higher its score: 36, 48, then 60.
    /// </summary>
    private static PlaneVehicle[] Planes(AirRanks ranks) =>
    [
        Plane(ranks.Fighter, PlaneShotType.MISSILE, speed: 36, range: 34, score: 50_000),
        Plane(ranks.Bomber, PlaneShotType.CARPET_BOMB, speed: 48, range: 16, score: 60_000),
        Plane(ranks.Doom, PlaneShotType.NUKE, speed: 60, range: 22, score: 90_000),
    ];

    /// <summary>
    /// Add returns the manager and not the scene object, so callers get the component already
    /// attached. Ghosts take nothing from the parameters, which is why both worlds are haunted
    /// alike.
    /// </summary>
    private static VehicleManager Manager(string name, NonHostileVehicle[] traffic, GroundRanks ground, AirRanks air) =>
        new SceneObject(name).Add(new VehicleManager
        {
            nonHostilePrefabs = traffic,
            hostilePrefabs = Soldiers(ground),
            ghostPrefabs = Haunting(),
            helicopterPrefabs =
            [
                Hoverer(air.Hoverer, threat: (6, LastStand), speed: 26, reload: 3.5f),
                Hoverer(air.Hoverer, threat: (LastStand, 100), speed: 58, reload: 0.8f),
            ],
            planePrefabs = Planes(air),
        });

    /// <summary>
    /// Traffic gets no threat range, unlike everything hostile here. Leave counts out unless
    /// smashing this kind should advance an achievement.
    /// </summary>
    private static NonHostileVehicle Civilian(VehicleDesign design, float speed, int score, AchievementType counts = default) =>
        VehicleWorks.Build(design, new NonHostileVehicle { speed = speed, score = score, threatValue = CivilianThreat, achievementType = counts });

    /// <summary>
    /// Fights by touch: ranged is off, and attackSpeed is the speed of its charge. The gap between
    /// the two speeds sets how sudden that is, from 16 to 17 for the patrol up to 34 to 70 in the
    /// last stand.
    /// </summary>
    private static MilitaryVehicle Rammer(
        VehicleDesign design, (float From, float Until) threat, float speed, float charge, int score, AchievementType counts = default) =>
        Soldier(design, threat, score, counts, new() { ranged = false, speed = speed, attackSpeed = charge, turnSpeed = 1.4f });

    /// <summary>
    /// Attack speed equals normal speed, so a gunner does not surge as a rammer does. It leaves
    /// ranged as MilitaryVehicle sets it, so a change to that default would reach every gunner.
    /// </summary>
    private static MilitaryVehicle Gunner(
        VehicleDesign design, (float From, float Until) threat, float speed, float range, float reload, int score,
        AchievementType counts = default, bool rockets = false) =>
        Soldier(design, threat, score, counts, new()
        {
            speed = speed,
            attackSpeed = speed,
            range = range,
            shotInterval = reload,
            shootsRockets = rockets,
            canTurnOnSpot = true,
            turnSpeed = 2,
        });

    /// <summary>
    /// Fills in what rammers, gunners and ghosts have in common, on the instance that the caller
    /// has begun. These assignments overwrite, so a threat range, score or achievement set in the
    /// caller's initialiser would be lost.
    /// </summary>
    private static MilitaryVehicle Soldier(
        VehicleDesign design, (float From, float Until) threat, int score, AchievementType counts, MilitaryVehicle vehicle)
    {
        (vehicle.minThreatValue, vehicle.maxThreatValue) = threat;
        (vehicle.score, vehicle.threatValue, vehicle.achievementType) = (score, SoldierThreat, counts);
        return VehicleWorks.Build(design, vehicle);
    }

    /// <summary>
    /// Sets only the lower end of the threat range, in keeping with planes that stay once they have
    /// come. All three share one interval between shots, and none names an achievement.
    /// </summary>
    private static PlaneVehicle Plane(VehicleDesign design, PlaneShotType shot, float speed, float range, int score) =>
        VehicleWorks.Build(design, new PlaneVehicle
        {
            shotType = shot,
            minThreatValue = PlanesFrom,
            speed = speed,
            range = range,
            shotInterval = 3,
            score = score,
            threatValue = AircraftThreat,
        });

    /// <summary>
    /// Heavy and Artillery each appear twice in Soldiers, once for the ordinary ranks and once for
    /// the last stand. Each entry is built as a separate template, but both share the design's one
    /// mesh.
    /// </summary>
    private sealed record GroundRanks(VehicleDesign Patrol, VehicleDesign Heavy, VehicleDesign Scout, VehicleDesign Armour, VehicleDesign Artillery);

    /// <summary>
    /// Hoverer fills both helicopter bands; the other three become one plane each.
    /// </summary>
    private sealed record AirRanks(VehicleDesign Hoverer, VehicleDesign Fighter, VehicleDesign Bomber, VehicleDesign Doom);
}
