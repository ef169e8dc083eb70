/*
 * Tests air attacks on open streets: how helicopters and bombers move and fire, and what their
 * shots do to buildings and the monster. The fixture supplies the streets, the monster and a way
 * to send vehicles in. Building puts up a solid block to hit or avoid, and Plane picks the
 * aircraft by its type of shot. Most tests then run until an event occurs, since flight times
 * vary, and check the projectile pools or the damage.
 */
using Rumbleton.Content.Kit;
using static Rumbleton.Game.Gameplay.Traffic.PlaneVehicle;

namespace Rumbleton.Tests.Game.Gameplay.Traffic;

public sealed class AirRaidTests : IDisposable
{
    private readonly Streets streets = Streets.Open();

    private static FXManager Fx => FXManager.Instance;

    public void Dispose() => streets.Dispose();

    [Fact]
    public void AHelicopterSteersRoundATowerAndThenCirclesAndFires()
    {
        streets.Monster.Position = Streets.Middle + new Vector3(0, 0, 60);
        // The tower is 20 wide and centred 8 to the side, so it spans -2 to 18 and blocks the
        // straight line to the monster.
        var tower = Building(Streets.Middle + new Vector3(8, 0, -20));
        var helicopter = streets.Send(streets.Manager.helicopterPrefabs[0], 0, -60);

        var walls = tower.boxCollider;
        // Bounds that do not grow when the helicopter's position is included mean it is inside the
        // tower. The wait ends then too, and the check for a missile fails.
        streets.Game.Until(() => Fx.Missiles.Active.Count > 0 || walls.Bounds.Including(helicopter.Owner.Position) == walls.Bounds);
        Assert.Single(Fx.Missiles.Active);
        var place = helicopter.Owner.Position;
        streets.Game.Play(1);

        // Moving more than 15 units while staying within 3 of its range shows that it circles and
        // does not hover.
        Assert.True(Vector3.Distance(place, helicopter.Owner.Position) > 15);
        Assert.Equal(helicopter.range, Vector3.Distance(streets.Monster.Position, helicopter.Owner.Position), 3f);
    }

    [Fact]
    public void ABomberDropsSixBombsFliesOnAndComesBack()
    {
        var bomber = streets.Send(Plane(PlaneShotType.CARPET_BOMB), 0, -60);
        int launches = 0;
        // Launches are counted by their sound, so this works only once the game is unmuted.
        streets.Game.App.Audio.Played += clip => launches += clip == AudioManager.Instance.missileSound ? 1 : 0;
        AudioManager.Instance.UnMuteAllGameSounds();

        // After 4.4 seconds of the cooldown there are still just six bombs. A seventh can only
        // come from a second pass.
        streets.Game.Until(() => bomber.inFlyByCooldown).Play(4.4f);

        Assert.Equal((6, true), (launches, bomber.inFlyByCooldown));
        streets.Game.Until(() => launches > 6);
    }

    [Fact]
    public void TheNukeFellsWhatIsNearAndIgnoresDefenceAndItsBomberDropsNoOther()
    {
        var near = Building(streets.Monster.Position + new Vector3(30, 0, 0));
        var far = Building(streets.Monster.Position + new Vector3(80, 0, 0));
        var bomber = streets.Send(Plane(PlaneShotType.NUKE), 0, -60);

        streets.Game.Until(() => Fx.NukeExplosions.Active.Count > 0);
        Assert.Equal((true, false), (near.falling, far.falling));
        // Keeps the monster right under the bomber until it blows up, the best chance for a second
        // nuke to be dropped.
        while (!bomber.hasExploded)
        {
            streets.Monster.Position = bomber.Owner.Position.OnGround();
            streets.Game.Step();
        }

        Assert.Empty(Fx.Nukes.Active);
        Assert.Equal(Streets.FullHealth - 400, GameData.playerHealth);
    }

    [Fact]
    public void AShotThatHitsABuildingSparesTheMonsterBesideItAndDoesNotShowAgainOnceSpent()
    {
        // The wall's near face is two units from the monster, so a hit on the building happens
        // well within reach of it.
        var building = Building(streets.Monster.Position + new Vector3(12, 0, 0));
        var rocket = Fx.GetRocket();
        rocket.PlaySoon();
        rocket.SetDamage(100);
        rocket.SetTarget(streets.Monster.Position + new Vector3(1, 8, 0), streets.Monster.Position, range: 45);

        streets.Game.Play(0.5f);

        Assert.Equal((true, 0f), (building.falling, Streets.Damage));
        // PlaySoon asked for a delayed appearance. It must not bring the mesh back after the
        // rocket is spent.
        Assert.Null(rocket.Owner.FindBelow<MeshRenderer>());
    }

    private static BuildingPiece Building(Vector3 at)
    {
        // Raising the centre by half the height of 30 rests the block on the ground.
        var collider = new BoxCollider { Size = new(20, 30, 20), Centre = new(0, 15, 0) };
        var holder = new SceneObject("Collider", collider);
        var piece = new BuildingPiece { boxCollider = collider, boxColliderHolder = holder };
        Stage.Active.Add(new SceneObject("Building", piece, holder).Placed(at).OnLayer(GameLayers.BUILDING_LAYER));
        return piece;
    }

    private PlaneVehicle Plane(PlaneShotType type) => streets.Manager.planePrefabs.Single(plane => plane.shotType == type);
}
