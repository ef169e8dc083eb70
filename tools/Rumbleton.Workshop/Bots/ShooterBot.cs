/*
 * Steers the shooter by scoring a ladder of heights and pointing the held mouse at the cheapest.
 * Each call of Act feeds what Look sees through a Reflex, which hands it back a reaction time
 * later, and Cost weighs those sights against each height. Look has already moved everything
 * forward by that same delay, so the two must go on using the same ReactionSeconds.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Holds the mouse and moves it to the height that looks best: clear of enemies, level with loot or a robot.</summary>
public sealed class ShooterBot(GameDriver game) : MiniGameBot(game)
{
    /// <summary>
    /// LookAheadSeconds has to stay below 1, because Cost uses 1 minus the time as its urgency.
    /// </summary>
    private const float LookAheadSeconds = 0.9f, Berth = 1.9f, HeightStep = 0.3f, Unsteadiness = 0.2f, CrashCost = 1000;

    private readonly RereruduzePlayerCollisions player = Stage.Find<RereruduzePlayerCollisions>()!;

    /// <summary>Looked through each frame instead of the whole stage, whose city beneath holds thousands of objects.</summary>
    private IEnumerable<SceneObject> Arena => player.Owner.Scene!.Roots.Where(root => root.Active);

    /// <summary>
    /// Searched for on first use and then kept; First throws if no active root holds one.
    /// </summary>
    private EnemySpawner Spawner => field ??= Arena.Select(root => root.FindBelow<EnemySpawner>()).First(found => found is not null)!;
    private readonly Reflex<Sight[]> eyes = new();
    private readonly Dice hand = new(1);
    private float nextMove;
    private Vector2? held;

    public override void Act()
    {
        if (!player.isAlive)
        {
            if (held is { } last) Game.MouseUp(last);
            held = null;
            return;
        }

        // See comes first so that every frame's sight is queued, even between moves. It answers
        // null until the oldest sight has aged by the reaction time.
        if (eyes.See(Look()) is not { } sights || Time.RealNow < nextMove) return;

        nextMove = Time.RealNow + 1 / TapsPerSecond;
        // Candidates start one step above zero. The small charge for distance, 0.05 a unit,
        // settles ties in favour of staying near the present height.
        float best = Enumerable.Range(1, (int)(RereruduzeMovements.Ceiling / HeightStep)).Select(step => step * HeightStep)
            .MinBy(height => sights.Sum(sight => Cost(sight, height)) + MathF.Abs(height - player.Owner.Position.Y) * 0.05f);
        var aim = Camera.Main.WorldToScreen(Vectors.Up * (best + hand.Range(-Unsteadiness, Unsteadiness)));
        var place = new Vector2(aim.X, aim.Y);
        // The button goes down once and stays down while the mouse moves, until the player is no
        // longer alive.
        if (held is null) Game.MouseDown(place);
        else Game.MouseMove(place);
        held = place;
    }

    /// <summary>What is on the screen, each thing placed where it will have got to by the time that it is noticed.</summary>
    private Sight[] Look()
    {
        var view = Camera.Main.Frustum;
        float added = Spawner.pickupAddedSpeed;
        // Speed is stored negated, as the rate of approach: a thing moving at -10 is placed 2.5
        // units back along Forward and given a speed of 10.
        Sight Seen(Component thing, float speed, float worth, bool kills) =>
            new(thing.Owner.Position + Vectors.Forward * speed * ReactionSeconds, -speed, worth, kills);

        return
        [
            .. Arena.SelectMany(root => root.FindAllBelow<RereruduzeNPCMovement>()).Where(InSight).Select(enemy =>
                Seen(enemy, enemy.MoveSpeed + enemy.MoveSpeedPowerup, enemy.Owner.Find<Shootable>() is null ? 0 : 1, kills: true)),
            .. Arena.SelectMany(root => root.FindAllBelow<AmmoPickup>()).Where(InSight).Select(ammo => Seen(ammo, ammo.moveSpeed + added, worth: 5, kills: false)),
        ];

        bool InSight(Component thing) => thing.Owner.Get<Collider>().IsRunning && view.Holds(thing.Owner.Position);
    }

    private float Cost(Sight sight, float height)
    {
        var here = player.Owner.Position;
        float speed = player.Owner.Get<RereruduzeMovements>().moveSpeed, danger = 0;
        // Things that do not kill skip this loop, keep a danger of 0 and are judged by their worth
        // alone.
        for (float time = 0; sight.Kills && time < LookAheadSeconds; time += 0.05f)
        {
            var dragon = Vectors.MoveTowards(here, here with { Y = height }, speed * time);
            var enemy = sight.Place - Vectors.Forward * sight.Speed * time;
            float urgency = 1 - time;
            // The closest brush counts, and sooner ones count for more: passing 0.9 away after
            // half a second gives (1.9 - 0.9) * 0.5 = 0.5, which costs 250.
            danger = MathF.Max(danger, (Berth - Vector3.Distance(dragon, enemy)) * urgency);
        }

        if (danger > 0) return CrashCost * danger * danger;

        float secondsAway = (sight.Place.Z - here.Z) / sight.Speed;
        // What has gone past is worth nothing. Level ammo 2 seconds away scores -5 / 1.1, about
        // -4.5, and the gain fades to nothing at one unit off its height.
        return secondsAway < 0 ? 0 : -sight.Worth * MathF.Max(0, 1 - MathF.Abs(sight.Place.Y - height)) / (0.5f + secondsAway * 0.3f);
    }

    private readonly record struct Sight(Vector3 Place, float Speed, float Worth, bool Kills);
}
