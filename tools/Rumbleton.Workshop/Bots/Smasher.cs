using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Plays a run by the keyboard as a keen player would: heads for buildings and coins, and rampages when it can.</summary>
public sealed class Smasher(GameDriver game)
{
    private const float SecondsBetweenLooks = 0.2f;
    private const float CloseEnoughDegrees = 6;

    /// <summary>About as far as the screen shows.</summary>
    private const float Sight = 75;

    /// <summary>A target straight behind counts as this much farther away than one straight ahead.</summary>
    private const float TurningCost = 70;

    private const float LoseInterestAfter = 6;

    private SceneObject? target;
    private SceneObject? givenUp;
    private float nextLook;
    private float targetSince;
    private Key held;

    /// <summary>Something to head for in place of buildings, whenever it answers one.</summary>
    public Func<SceneObject?>? Lure { get; set; }

    private static GameController Run => NMenuManager.Manager.gameController;

    /// <summary>Sets the keys for the next frame.</summary>
    public void Act()
    {
        if (Time.RealNow >= nextLook || nextLook > Time.RealNow + SecondsBetweenLooks) Look();
        float turn = target.Exists() ? TurnTo(target) : 0;
        Steer(turn < -CloseEnoughDegrees ? Key.Left : turn > CloseEnoughDegrees ? Key.Right : Key.None);
    }

    public void LetGo() => Steer(Key.None);

    /// <summary>Plays on until the condition holds.</summary>
    public void PlayUntil(Func<bool> done, float within)
    {
        game.Until(() =>
        {
            Act();
            return done();
        }, within, "the bot's run");
        LetGo();
    }

    /// <summary>The degrees by which the monster must turn to face a thing.</summary>
    public static float TurnTo(SceneObject thing)
    {
        var way = thing.Position - Run.playerController.GetPlayerLocation();
        return Scalar.AngleBetween(Run.playerController.rotation, MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees);
    }

    private void Look()
    {
        nextLook = Time.RealNow + SecondsBetweenLooks;
        if (game.Menus.m_MenuHud.inTutorial) game.Hold(Key.Enter).Release(Key.Enter);
        if (GameData.rampageValue >= GameData.rampageLimit && !GameData.inRampage) game.Hold(Key.Space).Release(Key.Space);

        // Something inside the turning circle could be circled for ever.
        if (Time.RealNow > targetSince + LoseInterestAfter) givenUp = target;
        var best = Lure?.Invoke() ?? BestTarget();
        if (best != target) (target, targetSince) = (best, Time.RealNow);
    }

    private SceneObject? BestTarget()
    {
        var here = Run.playerController.GetPlayerLocation();
        (SceneObject? Thing, float Cost) best = (null, float.MaxValue);
        foreach (var tile in Run.worldManager.tiles)
        {
            foreach (var building in tile.buildings)
            {
                if (building.coin is { Collected: false } coin) Consider(coin.Owner, prized: true);
                else if (!building.falling) Consider(building.Owner, prized: false);
            }
        }

        return best.Thing;

        void Consider(SceneObject thing, bool prized)
        {
            float distance = (thing.Position - here).OnGround().Length();
            float cost = (distance + TurningCost * MathF.Abs(TurnTo(thing)) / 180) * (prized && distance < Sight ? 0.35f : 1);
            if (cost < best.Cost && thing != givenUp) best = (thing, cost);
        }
    }

    private void Steer(Key key)
    {
        if (key != held && held != Key.None) game.Release(held);
        if (key != Key.None) game.Hold(key);
        held = key;
    }
}
