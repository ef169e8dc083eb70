/*
 * Plays the portal shooter through the game driver and checks how a visit starts, is scored and
 * ends. Tests enter with EnterPortal or through Visit, which touches the portal inside a running
 * run and so allows several visits in one game. The static properties search the stage anew at
 * each read, so they serve the visit in progress and must be read before the return to the city.
 * Several tests switch off the spawner or the shooter so that only the part under test acts.
 */
using Rumbleton.Content.Sound;
using Rumbleton.Tests.Game.Minigames.Portals;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames.Shooter;

public class ShooterTests
{
    private static RereruduzePlayerCollisions Player => Stage.Find<RereruduzePlayerCollisions>()!;
    private static EnemySpawner Spawner => Stage.Find<EnemySpawner>()!;
    private static int Score => Stage.Find<RereruduzeScore>()!.GetScore();

    [Fact]
    public void A_fair_player_usually_lasts_a_minute_or_two_and_reaches_the_top_attack_level()
    {
        // An odd number, so that index 7 / 2 = 3 of the sorted times is the median, and more than
        // 3 is a majority.
        const int Visits = 7;
        using var game = Passages.StartRun();
        List<(float Seconds, bool ReachedTop)> visits = [];
        while (visits.Count < Visits)
        {
            new ShooterBot(Visit(game)).PlayUntil(() => !Player.isAlive);
            // Read before the return to the city. Levels can pass the last attack pool, hence "at
            // least" and not "equal".
            visits.Add((Spawner.timePlaying, Player.shooter.currentLevel >= Player.shooter.attackPools.Length - 1));
            // The pointer is released first because the bot may still be holding it.
            game.Step().MouseUp(default).UntilBackInTheCity();
        }

        Assert.InRange(visits.Select(visit => visit.Seconds).Order().ElementAt(Visits / 2), 45, 120);
        Assert.True(visits.Count(visit => visit.ReachedTop) > Visits / 2);
    }

    [Fact]
    public void The_first_enemy_touched_ends_the_game_which_reports_its_score_pays_nothing_and_returns_to_the_run()
    {
        using var game = Passages.StartRun().EnterPortal<PortalRereruduze>();
        // Taken before play, since the run may already have played the pain sound; one more is
        // expected after death.
        int coins = SaveData.Coins, runScore = GameData.score, pains = game.TimesPlayed(AudioManager.Instance.painSound);
        var player = Player;

        new ShooterBot(game).PlayUntil(() => player.shooter.currentLevel > 0 || !player.isAlive);
        // With the pointer released the dragon stays where it is, so sooner or later an enemy
        // touches it.
        game.MouseUp(default).Until(() => !player.isAlive, within: 180);
        Assert.True(Score > 0 && player.shooter.currentLevel > 0);
        Assert.Equal(player.shooter.currentLevel, game.TimesPlayed(Sounds.AmmoCollect));

        // Counted one step after death. An unchanged count 1.5 seconds later shows that the firing
        // has stopped.
        int shots = game.Step().TimesPlayed(Sounds.DragonSpit);
        Assert.True(game.Play(1.5f).IsShowing("Game Over"));
        Assert.Equal((shots, pains + 1), (game.TimesPlayed(Sounds.DragonSpit), game.TimesPlayed(AudioManager.Instance.painSound)));
        int score = Score;
        Assert.Contains($"Score: {score}", game.Texts);

        game.UntilBackInTheCity(within: 5);
        Assert.Equal((coins, runScore), (SaveData.Coins, GameData.score));
        Assert.Single(game.Events("analytics"), $"Minigame Shooty_Mini_Game Score:_{score}");
        // Inactive objects are searched too, so enemies waiting in a pool must also be gone.
        Assert.Empty(Stage.FindAll<EnemyPoolable>(includeInactive: true));
        float runTime = GameData.runTimer;
        Assert.True(game.Play(1).IsSmashing && GameData.runTimer > runTime);
    }

    [Fact]
    public void The_dragon_follows_only_a_held_pointer_and_stops_at_the_ceiling()
    {
        using var game = Enter();
        var top = Display.Current.Size - Vector2.One;
        var start = Player.Owner.Position;

        game.MouseMove(top).Play(0.3f);
        Assert.Equal(start, Player.Owner.Position);
        game.MouseDown(top).Play(0.3f);
        // A rise of about 3 in 0.3 seconds is 10 units a second. Another 0.5 seconds would add 5,
        // yet Y must end at exactly 12.5, with X and Z unchanged.
        Assert.Equal(start.Y + 3, Player.Owner.Position.Y, tolerance: 0.4);
        game.Play(0.5f);
        Assert.Equal(start with { Y = 12.5f }, Player.Owner.Position);
    }

    [Fact]
    public void Volleys_are_reused_in_formation_and_levels_past_the_last_fire_faster()
    {
        using var game = Enter();
        // Without enemies nothing can end the game during the eight seconds of firing.
        Spawner.Enabled = false;
        var shoot = Player.shooter;
        // Four level-ups leave the rate at 1; the next two each add about 0.1333, giving 1.1333
        // and 1.2667.
        foreach (float rate in (float[])[1, 1, 1, 1, 1.1333f, 1.2667f])
        {
            shoot.LevelUp();
            Assert.Equal(rate, shoot.rpsMultiplier, tolerance: 0.001);
        }

        // Counts resting volleys as well, so an equal count after eight seconds means that none
        // was created while firing.
        int made = Stage.FindAll<RereruduzeAttack>(includeInactive: true).Count;
        game.Play(8);
        Assert.Equal(made, Stage.FindAll<RereruduzeAttack>(includeInactive: true).Count);
        Assert.InRange(Stage.FindAll<Bullet>().Max(bullet => bullet.Owner.Position.Z), 9, 14);

        shoot.Enabled = false;
        game.Play(2);
        Assert.Empty(Stage.FindAll<RereruduzeAttack>());
        // Bullets must be switched on and back at local Z 0 while their volleys rest, or the next
        // use would start with gaps or out of line.
        Assert.All(Stage.FindAll<Bullet>(includeInactive: true), bullet => Assert.True(bullet.Owner.Active && bullet.Owner.LocalPosition.Z == 0));
    }

    [Fact]
    public void A_robot_scores_once_however_many_shots_finish_it_and_is_announced_only_until_it_is_seen()
    {
        using var game = Enter();
        // No shots and no further waves, so only the three hits below can change the score.
        Player.shooter.Enabled = Spawner.Enabled = false;
        var robot = Stage.Find<RobotPoolable>()!.Owner;
        var alert = robot.Get<NPCAlert>().AlertObject;
        Assert.True(Camera.Main.Frustum.Holds(alert.Position));

        game.Until(() => robot.Position.Z < 9);
        Assert.False(Camera.Main.Frustum.Holds(alert.Position));

        int before = Score;
        // Three hits before the next step, each after the first striking a robot already finished:
        // the score rises by 1 and health stops at 0.
        for (int shot = 0; shot < 3; shot++) robot.Get<Shootable>().GetHit(3);
        game.Step();
        Assert.Equal((before + 1, 0, false), (Score, robot.Get<NPCHealth>().Health, robot.Get<NPCHealth>().healthBar.IsRunning));
        Assert.False(Camera.Main.Frustum.Holds(alert.Position));
        game.Until(() => !robot.Active, within: 1);
    }

    [Fact]
    public void Waves_wait_for_their_time_and_from_the_eleventh_the_robots_get_tougher_and_faster_but_the_choppers_do_not()
    {
        using var game = Enter();
        var spawner = Spawner;
        for (int roll = 0; roll < 100; roll++) Assert.Equal(0, spawner.GetSpawnPos().timeBeforeCanSpawn);

        // The first wave came on entry, so this loop brings the count to ten and the next call is
        // the eleventh.
        for (int wave = 2; wave <= 10; wave++) spawner.SpawnEnemies();
        var early = Stage.FindAll<NPCHealth>();
        var pools = spawner.spawnPositions.SelectMany(position => position.spawns).Select(spawn => spawn.poolToSpawnFrom).ToArray();
        var (choppers, robots) = (pools.First(pool => pool.typeToPool is ChopperPoolable), pools.First(pool => pool.typeToPool is RobotPoolable));
        // A single formation with one chopper and one robot makes the content of the eleventh wave
        // certain.
        spawner.spawnPositions = [new(1, 0, [new(new(0, 3, 0), choppers), new(new(0, 8, 0), robots)])];
        spawner.SpawnEnemies();

        Assert.All(early, robot => Assert.Equal(robot.maxHealth, robot.Health));
        // Single also shows that the chopper adds no NPCHealth of its own.
        var late = Stage.FindAll<NPCHealth>().Except(early).Single();
        Assert.Equal(late.maxHealth + spawner.amountToPowerupHealth, late.Health);
        SceneObject[] flying = [early[^1].Owner, Stage.FindAll<ChopperPoolable>().Single().Owner, late.Owner];
        var starts = flying.Select(enemy => enemy.Position.Z).ToArray();
        game.Play(0.5f);
        var (steady, chopper, powered) = (starts[0] - flying[0].Position.Z, starts[1] - flying[1].Position.Z, starts[2] - flying[2].Position.Z);
        Assert.Equal(steady, chopper, tolerance: 0.01);
        // Half a unit more in half a second means at least one unit a second faster than an early
        // robot.
        Assert.True(powered > steady + 0.5f);
    }

    [Fact]
    public void A_drop_is_chosen_by_the_running_sum_of_the_chances()
    {
        RereruduzePickup ammo = new AmmoPickup(), coin = new CoinPickup();
        var dropper = new PickupDropper { droppablePickups = [new(ammo, 20), new(coin, 10)] };
        // The sums are 20 and 30: 20 still gives ammo, 21 to 30 a coin, and 31 lies past the last
        // sum and gives nothing.
        Assert.Equal([ammo, ammo, coin, coin, null], ((int[])[0, 20, 21, 30, 31]).Select(dropper.PickupFor));
    }

    [Fact]
    public void The_finger_shows_for_two_seconds_on_the_first_two_visits()
    {
        using var game = Passages.StartRun();
        foreach (bool shown in (bool[])[true, true, false])
        {
            // 1.8 and then 2.2 seconds lie on either side of the two-second limit.
            Visit(game).Play(1.8f);
            var finger = Stage.Find<TutorialFinger>()!.fingerObject;
            Assert.Equal(shown, finger.Active);
            game.Play(0.4f);
            Assert.False(finger.Active);
            game.LeaveAfter(0);
        }

        // The third visit must not raise the stored count.
        Assert.Equal(2, Store.GetInt("RereruduzeFinger"));
    }

    private static GameDriver Visit(GameDriver game) => game.Touch(game.Portals.OfType<PortalRereruduze>().First()).UntilInside();

    /// <summary>
    /// The caller disposes the driver. The extra step lets the first wave appear before a test
    /// switches anything off.
    /// </summary>
    private static GameDriver Enter() => Visit(Passages.StartRun()).Step();
}
