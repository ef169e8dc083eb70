/*
 * Checks what the vehicle manager sends in for a given threat, number of plays, season and nuke
 * timer, and that it reuses its vehicles. Each test sets the shared game data first and then calls
 * Play, which switches the manager on and holds the threat steady while the game steps. The
 * results are read from the manager's counters and pools.
 */
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Tests.Game.Gameplay.Traffic;

public sealed class VehicleManagerTests : IDisposable
{
    private readonly Streets streets = Streets.Open();

    private VehicleManager Manager => streets.Manager;

    public void Dispose() => streets.Dispose();

    [Theory]
    [InlineData(0, 50, 0, 0, 0)]
    [InlineData(2.5f, 40, 10, 0, 0)]
    [InlineData(7.5f, 15, 35, 3, 0)]
    [InlineData(20, 0, 50, 5, 3)]
    public void TheThreatDecidesWhatIsSent(float threat, int civilians, int soldiers, int helicopters, int planes)
    {
        // Cars and soldiers come and go, so their peak is compared, while helicopters and planes
        // are counted at the end. With 35 soldiers allowed, a peak of 30 to 35 passes; with 10,
        // only 10 does.
        int mostCivilians = 0, mostSoldiers = 0;
        Play(threat, seconds: 35, () =>
        {
            mostCivilians = Math.Max(mostCivilians, Manager.activeNonHostileCount);
            mostSoldiers = Math.Max(mostSoldiers, Manager.activeHostileCount);
        });

        // Round a monster that stands still, the queues block the junctions before the whole army is out.
        Assert.InRange(mostSoldiers, Math.Min(soldiers, 30), soldiers);
        Assert.Equal((civilians, helicopters, planes), (mostCivilians, Manager.activeHelicopterCount, Manager.activePlaneCount));
        Assert.All(Manager.Military.Active, vehicle => Assert.True(vehicle.Suits(threat)));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void RocketsAreKeptFromBeginners(int plays, bool rockets)
    {
        SaveData.TotalPlays = plays;

        Play(threat: 20, seconds: 5);

        Assert.Equal(rockets, Manager.Military.Active.Any(vehicle => vehicle.shootsRockets));
    }

    [Fact]
    public void TheFantasyArmyFightsWithItsOwnNuke()
    {
        // Streets steps whichever manager this property holds, so the city's own is left idle. The
        // new one has to be put on the stage by hand.
        streets.Manager = Fleets.Fantasy();
        WiringCheck.Verify([Manager.Owner]);
        Stage.Active.Add(Manager.Owner);
        GameData.manhattanProjectTimer = 301;

        Play(threat: 15, seconds: 15);

        Assert.True(Manager.Planes.Active.Single(plane => plane.CarriesNuke).hasExploded);
        Assert.True(Streets.Damage > 400);
    }

    [Fact]
    public void AtHalloweenOnlyGhostsCome()
    {
        GameData.CanSpawnPumpkins = true;

        Play(threat: 8, seconds: 5);

        Assert.NotEmpty(Manager.Ghosts.Active);
        // The sums agree only if each active car, soldier and helicopter is a ghost.
        Assert.Equal(Manager.Ghosts.Active.Count, Manager.activeHostileCount + Manager.activeNonHostileCount + Manager.activeHelicopterCount);
    }

    [Fact]
    public void OneNuclearBomberComesAtATimeOnAShorteningTimetable()
    {
        Assert.Equal(0, Bombers(threat: 12, timer: 301));
        Assert.Equal(0, Bombers(threat: 13, timer: 299));
        Assert.Equal(1, Bombers(threat: 13, timer: 301));
        Assert.Equal(0, GameData.manhattanProjectTimer);
        // The timer is ripe again, but the first bomber is still out, so the count stays at one.
        Assert.Equal(1, Bombers(threat: 13, timer: 301));
        Manager.ClearAllCars();
        // The first bomber needed about 300 seconds; after it, 241 are enough.
        Assert.Equal(1, Bombers(threat: 13, timer: 241));

        int Bombers(float threat, float timer)
        {
            // The timer is overwritten for each call, and the result is the number of bombers out
            // now, not the number sent by this call.
            GameData.manhattanProjectTimer = timer;
            Play(threat, seconds: 0.1f);
            return Manager.nukePlaneCount;
        }
    }

    [Fact]
    public void VehiclesLeftBehindAreParkedAndUsedAgain()
    {
        Play(threat: 0, seconds: 10);
        int made = Manager.Owner.Children.Count;

        // One step with the monster 5,000 units away must park the lot. The second round then has
        // to manage without making a single new vehicle.
        streets.Monster.Position += new Vector3(5000, 0, 0);
        streets.Game.Step();
        Assert.Equal(0, Manager.activeNonHostileCount);
        Assert.All(Manager.Owner.Children, vehicle => Assert.True(vehicle.Position.Y < -1000));
        streets.Monster.Position -= new Vector3(5000, 0, 0);
        Play(threat: 0, seconds: 10);

        Assert.True(Manager.activeNonHostileCount > 40);
        Assert.Equal(made, Manager.Owner.Children.Count);
    }

    private void Play(float threat, float seconds, Action? eachFrame = null)
    {
        streets.Managed = true;
        for (int frame = 0; frame < seconds * streets.Game.Options.FrameRate; frame++)
        {
            // Set again before each step, because wrecked vehicles raise the threat and would
            // change what is sent.
            GameData.threatLevel = threat;
            streets.Game.Step();
            eachFrame?.Invoke();
        }
    }
}
