/*
 * Exercises the pools of pickups, projectiles and explosions behind the effects manager. The
 * constructor launches the game with a camera, sound and daily tasks, adds the pools to the stage,
 * steps once and then unmutes, so that plays can be counted. Most tests take something from a
 * pool, advance time with Run, and check the pool's Active and Spent lists or the saved totals.
 * The shake test needs only the game's own clock, so it calls Play directly.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Sound;

namespace Rumbleton.Tests.Game.Gameplay.Fx;

public sealed class FXManagerTests : IDisposable
{
    private static readonly Vector3 FarAway = new(1000, 0, 0);

    private readonly SceneObject camera = new("Camera", new Camera()) { LocalPosition = new(1, 2, 3) };
    private readonly GameDriver game;

    public FXManagerTests()
    {
        game = Bare.Launch(camera, SoundDesk.Build(camera), new("Tasks", new DailyTasks()));
        Stage.Active.Add(EffectPools.Build(camera.Get<Camera>()));
        game.Step();
        AudioManager.Instance.UnMuteAllGameSounds();
    }

    private static FXManager Fx => FXManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reach ends just short of 8 and is measured along the ground, since the coin hangs 20
    /// units up in each row. The doubler raises the saved total, the run's count and the task's
    /// progress alike.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false, 1)]
    [InlineData(7.9f, true, 2)]
    [InlineData(8, false, 0)]
    public void ACoinPaysOnceWithinReachWhateverItsHeight(float distance, bool doubler, int worth)
    {
        var task = new DailyTasks.DailyTask(new(0, DailyTasks.TaskType.COINS_COLLECT, false, [], default, 0), goal: 9);
        DailyTasks.Manager.Tasks.Add(task);
        int before = SaveData.Coins;
        GameData.CoinDoubler = doubler;
        Fx.GetMoney().Owner.Position = new(0, 20, distance);

        Run(0.1f);

        Assert.Equal((worth, worth, worth), (SaveData.Coins - before, GameData.coinsCollectedThisRun, task.Progress));
        // Sign turns a worth of 2 into 1: a doubled coin still sounds once.
        Assert.Equal(Math.Sign(worth), game.TimesPlayed(AudioManager.Instance.coinSound));
    }

    [Fact]
    public void ACollectedJuiceLeavesItsCarrierAndIsSpentOnlyOnce()
    {
        int before = SaveData.RampageJuices;
        var juice = Fx.GetJuice();
        // Stands in for a moving carrier. Collection has to move the juice back under the manager,
        // or it would stay attached to the carrier.
        juice.Owner.SetParent(camera);

        Run(0.1f);
        // Recycles a juice that was already collected. Were it accepted, the juice would enter the
        // Spent list twice and the count of 10 below would be exceeded.
        Fx.RecycleJuice(juice);

        Assert.Equal((1, 1), (SaveData.RampageJuices - before, GameData.rampageJuicesCollectedThisRun));
        Assert.Equal((10, false, Fx.Owner), (Fx.Juice.Spent.Count, juice.Owner.Active, juice.Owner.Parent));
    }

    [Fact]
    public void APoolGrowsWhenItRunsOutAndEveryExplosionComesBack()
    {
        // Only the seventh explosion asks for sound, which is why a single play is expected. Seven
        // spent ones at the end mean that the whole pool was out at once.
        for (int i = 0; i < 7; i++) Fx.GetCarExplosion(withSound: i == 6);
        SceneObject[] others =
            [Fx.GetBigExplosion(), Fx.GetNukeExplosion(), Fx.GetMissileExplosion(), Fx.GetRocketExplosion(), Fx.GetAttackParticle(true)];

        Run(0.1f);
        Assert.All(others, effect => Assert.True(effect.Active));
        Run(4);

        Assert.DoesNotContain(others, effect => effect.Active);
        Assert.Equal((0, 7), (Fx.CarExplosions.Active.Count, Fx.CarExplosions.Spent.Count));
        Assert.Equal(1, game.TimesPlayed(Sounds.ExplosionCar));
    }

    /// <summary>
    /// A distance of exactly 100 still counts as near. Run passes the origin as the monster's
    /// place, so the fountain's x is its distance.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(100.01f, false)]
    public void AFountainPlaysUntilTheMonsterIsFarOff(float distance, bool stays)
    {
        var fountain = Fx.GetFountain();
        fountain.Position = new(distance, 0, 0);

        Run(0.1f);

        Assert.Equal(stays, fountain.Active);
    }

    /// <summary>
    /// A missile aimed at a height of 0.3 bursts at 1, while one aimed at 7 bursts at 7. The nuke
    /// bursts at 1 in both rows.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(7, 7)]
    public void AMissileBurstsWhereItEndsButANukeAlwaysOnTheGround(float height, float burstHeight)
    {
        var target = FarAway with { Y = height };
        Fx.GetMissile().SetTarget(target + new Vector3(10, 0, 0), target, range: 50);
        Fx.GetNuke().SetTarget(target + new Vector3(0, 30, 0), target, range: 50);

        Run(0.4f);

        Assert.Equal(burstHeight, Fx.MissileExplosions.Active.Single().Owner.Position.Y, 0.01f);
        Assert.Equal(FarAway with { Y = 1 }, Fx.NukeExplosions.Active.Single().Owner.Position);
        // A burst missile is already back in the Spent list while its object stays active, so the
        // two states must not be taken for one another.
        Assert.True(Fx.Missiles.Spent.Single().Owner.Active);
    }

    [Fact]
    public void ClearingBurstsMissilesAndLeavesOnlyPumpkins()
    {
        Fx.GetMissile().SetTarget(FarAway, Vector3.Zero, range: 50);
        Fx.GetNuke().SetTarget(FarAway, Vector3.Zero, range: 50);
        var pumpkin = Fx.GetPumpkin().Owner;
        SceneObject[] others =
            [Fx.GetMoney().Owner, Fx.GetJuice().Owner, Fx.GetRubble(), Fx.GetFountain(), Fx.GetMissileExplosion(), Fx.GetBigExplosion()];

        // Clearing makes the missile explode where it is, removes the nuke without an explosion,
        // and leaves the pumpkin alone.
        Fx.ClearAllFX();

        Assert.Equal(FarAway, Fx.MissileExplosions.Active.Single().Owner.Position);
        Assert.Empty(Fx.NukeExplosions.Active);
        Assert.DoesNotContain(others, thing => thing.Active);
        Assert.True(pumpkin.Active);
    }

    [Fact]
    public void AShakeStaysLevelIsNotLengthenedAndPutsTheCameraBack()
    {
        var rest = camera.LocalPosition;
        Fx.ShakeCamera();
        game.Play(1);
        Assert.NotEqual(rest, camera.LocalPosition);
        Assert.Equal(rest.Y, camera.LocalPosition.Y);

        // The first shake is still going after one second. This call must not restart it, so 0.6
        // seconds later it is over and the camera is exactly where it began.
        Fx.ShakeCamera();
        game.Play(0.6f);

        Assert.Equal((rest, false), (camera.LocalPosition, Fx.shaking));
    }

    /// <summary>
    /// Advances the manager and then the game by one frame at a time, with the monster taken to be
    /// at the origin. A fraction of a frame runs as a whole one.
    /// </summary>
    private void Run(float seconds)
    {
        for (int frame = 0; frame < seconds * game.Options.FrameRate; frame++)
        {
            Fx.MyUpdate(Vector3.Zero);
            game.Step();
        }
    }
}
