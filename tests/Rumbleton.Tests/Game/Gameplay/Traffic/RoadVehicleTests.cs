/*
 * Checks how single vehicles drive, wait, explode and attack on the empty crossroads of a Streets
 * fixture. A test places the monster or an obstacle, sends one vehicle in from the junction 60
 * units south of the middle, then runs the game until something happens. Only the vehicle that was
 * sent is stepped; one made straight from a template stands still unless something hits it.
 * Results are read from the vehicle and from the shared GameData, which Streets.Open resets for
 * each test.
 */
namespace Rumbleton.Tests.Game.Gameplay.Traffic;

public sealed class RoadVehicleTests : IDisposable
{
    private readonly Streets streets = Streets.Open();

    /// <summary>
    /// This is the template, not a car on the road, so its score and threat value serve as the
    /// expected payment.
    /// </summary>
    private NonHostileVehicle Car => streets.Manager.nonHostilePrefabs[0];

    public void Dispose() => streets.Dispose();

    [Theory]
    [InlineData(true, 8.4f, -4.2f, 270)]
    [InlineData(false, -8.4f, 4.2f, 90)]
    public void ACarKeepsRightAndTurnsIntoTheRightLane(bool east, float x, float z, float yaw)
    {
        // With north closed, the side road is the only way on that is not back south, so the car's
        // choice is certain. This must be set before the car arrives.
        var junction = streets.JunctionAt(0, 0);
        (junction.north, junction.east, junction.west) = (false, east, !east);
        var car = streets.Send(Car, 0, -60);
        Assert.Equal(4.2f, car.Owner.Position.X - Streets.Middle.X, 0.01f);

        // Both waits are needed: the second alone could be met before the turn has begun.
        streets.Game.Until(() => car.turning).Until(() => !car.turning);

        Assert.True(Vector3.Distance(Streets.Middle + new Vector3(x, 0, z), car.Owner.Position) < 0.01f);
        Assert.Equal(yaw, car.Owner.Angles.Y, 0.01f);
        Assert.Equal((junction, true), (car.previousJunction, car.OnJunction()));
    }

    [Theory]
    [InlineData(180, 8)]
    [InlineData(90, 2.5f)]
    public void ACarWaitsLongerInAQueueThanForCrossTrafficButNeverForGood(float blockerYaw, float seconds)
    {
        // The blocker stands in the car's lane, 20 units ahead, and is never stepped. Yaw 180 is
        // the northbound car's own heading, as in a queue, and 90 is cross traffic. The car is
        // still behind after 8 or 2.5 seconds, and past it 3 seconds later.
        var blocker = Car.Instantiate(Streets.Middle + new Vector3(4.2f, 0, -40), Rotations.Yaw(blockerYaw));
        var car = streets.Send(Car, 0, -60);

        streets.Game.Play(seconds);
        Assert.True(car.Owner.Position.Z < blocker.Owner.Position.Z - 8);
        streets.Game.Play(3);

        Assert.True(car.Owner.Position.Z > blocker.Owner.Position.Z);
    }

    [Fact]
    public void ATouchedCarPaysOnceIsThrownClearBurntAndGoesAfterFourSeconds()
    {
        // The northbound lane runs at x = 4.2, so the car drives straight into the monster.
        streets.Monster.Position = Streets.Middle + new Vector3(4, 0, -30);
        var car = streets.Send(Car, 0, -60);

        streets.Game.Until(() => car.hasExploded);
        var place = car.Owner.Position;
        streets.Game.Play(3.9f);

        Assert.Equal((Car.score, Car.threatValue), (GameData.score, GameData.threatLevel));
        Assert.InRange(Vector3.Distance(place, car.Owner.Position), 8, 80);
        Assert.Same(car.darkMaterial, car.Owner.FindBelow<MeshRenderer>()!.Material);
        Assert.NotNull(streets.Subject);
        // Subject becomes null when the car's update returns false. Still set at 3.9 seconds and
        // gone within 0.2 more, the wreck lasts about four.
        streets.Game.Until(() => streets.Subject is null, within: 0.2f);
    }

    [Fact]
    public void AFallenMonsterScoresNothingFromTraffic()
    {
        streets.Monster.Position = Streets.Middle + new Vector3(4, 0, -30);
        var car = streets.Send(Car, 0, -60);
        GameData.playerHealth = 0;

        // Either outcome ends the wait, because the rule is only that no score is paid at zero
        // health.
        streets.Game.Until(() => car.hasExploded || car.Owner.Position.Z > streets.Monster.Position.Z);

        Assert.Equal(0, GameData.score);
    }

    [Fact]
    public void TheFireDragonsMeteorWrecksACarAndSmashesAProp()
    {
        var run = streets.Game.Menus.gameController;
        var car = Car.Instantiate(Streets.Middle, Quaternion.Identity);
        var prop = run.cityManager.tileLoader.propPrefabs.First(piece => piece.destroyType == PropPiece.DestroyType.FLATTEN)
            .Instantiate(Streets.Middle, Quaternion.Identity);
        prop.Reset();
        // Placed after Reset, so the prop stands under the meteor whatever Reset does to its
        // position.
        prop.Owner.Position = Streets.Middle;

        var meteor = run.GetCharacterPrefabForId(CharacterIDs.DRAGON_FIRE).meteorControl!.meteor.Instantiate(Streets.Middle, Quaternion.Identity);
        meteor.Active = true;
        meteor.FindBelow<BoxCollider>(includeInactive: true)!.Enabled = true;
        streets.Game.Play(1);

        Assert.True(prop.falling);
        Assert.Equal(car.score + prop.score, GameData.score);
    }

    [Fact]
    public void ABlastTakesTimeToArriveAndNeverReachesAVehicleThatWasParkedMeanwhile()
    {
        var car = Car.Instantiate(Streets.Middle, Quaternion.Identity);
        var paint = car.Owner.FindBelow<MeshRenderer>()!.Material;
        car.BlowUp(Streets.Middle + new Vector3(50, 0, 0));
        // The first blast, 50 units off, lands between 0.4 and 0.6 seconds. At that pace the
        // second needs 1.2 to 1.8 seconds for its 150 units, so it is still under way at the Reset
        // and would land within the last two seconds.
        car.BlowUp(Streets.Middle + new Vector3(150, 0, 0));

        streets.Game.Play(0.4f);
        Assert.Equal(0, GameData.score);
        streets.Game.Play(0.2f);
        car.Reset();
        var place = car.Owner.Position;
        streets.Game.Play(2);

        Assert.Equal((Car.score, place), (GameData.score, car.Owner.Position));
        Assert.Same(paint, car.Owner.FindBelow<MeshRenderer>()!.Material);
    }

    [Theory]
    [InlineData(0, false, 15)]
    [InlineData(180, false, 0)]
    [InlineData(180, true, 15)]
    public void ARamHurtsFromBehindOrFromAnySideAtHalloween(float monsterYaw, bool pumpkins, float damage)
    {
        (GameData.CanSpawnPumpkins, streets.Monster.Rotation) = (pumpkins, Rotations.Yaw(monsterYaw));
        var police = streets.Send(streets.Manager.hostilePrefabs.First(vehicle => !vehicle.ranged), 0, -60);

        // The manager is not stepped here, so the pumpkin flag changes how this ram is judged
        // without sending ghosts in.
        streets.Game.Until(() => police.hasExploded).Play(1);

        Assert.Equal(damage, Streets.Damage, 0.01f);
        Assert.Equal(damage > 0, GameData.HitFromBehind);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 100)]
    public void AGunnerStopsInRangeAndFiresUntilItHits(bool rockets, float damage)
    {
        var gunner = streets.Send(streets.Manager.hostilePrefabs.First(vehicle => vehicle.ranged && vehicle.shootsRockets == rockets), 0, -60);

        streets.Game.Until(() => Streets.Damage > 0, within: 90);

        Assert.Equal(damage, Streets.Damage, 0.01f);
        // Measured at the moment of the first hit, when the gunner must be standing at its own
        // range, give or take one unit.
        Assert.Equal(gunner.range, Vector3.Distance(gunner.Owner.Position, streets.Monster.Position), 1f);
    }
}
