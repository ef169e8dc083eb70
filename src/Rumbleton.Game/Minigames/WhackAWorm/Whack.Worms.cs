/*
 * Two routines hand over to each other: WormBreach raises a new worm or coin and starts WormDive,
 * which lowers it and starts the next WormBreach while time is left. Taps cut in through
 * DiveAtOnce or by stopping the breach.
 */
namespace Rumbleton.Game.Minigames.WhackAWorm;

// The round of rises and dives.
public sealed partial class Whack
{
    /// <summary>Rises or dives a second, before the game speeds up.</summary>
    private const float CalmSpeed = 3, StartledSpeed = 10;
    private const float PauseSeconds = 0.2f;
    private const int WormsInAHundred = 90;

    private Routine? breach, dive;

    /// <summary>The worm or coin of the latest rise.</summary>
    public SceneObject? wormClone { get; private set; }

    /// <summary>The index of its hole.</summary>
    public int wormHoleSpawn { get; private set; }

    private SceneObject Hole => wormholes[wormHoleSpawn];

    private IEnumerator<Wait> WormBreach()
    {
        // TakeCoin reads null here as no dive under way.
        dive = null;
        canHit = true;
        wormClone?.Destroy();
        // Draws again until the hole differs from the last one, so at least two holes are needed.
        for (int last = wormHoleSpawn; wormHoleSpawn == last;) wormHoleSpawn = Dice.Game.Range(0, wormholes.Length);

        var riser = wormClone = (Dice.Game.Range(0, 100) < WormsInAHundred ? worm : coin).Instantiate(Hole.Position, worm.Rotation, Hole);
        riser.Active = true;
        for (float t = 0; t < 1;)
        {
            Advance(ref t, CalmSpeed, startPosY, fullOutPosY);
            yield return Wait.NextFrame;
        }

        // The pause shrinks as the game speeds up: at a multiplier of 1.25 it is 0.16 seconds.
        yield return Wait.Seconds(PauseSeconds / speedMultiplier);
        dive = StartRoutine(WormDive(CalmSpeed));
    }

    private IEnumerator<Wait> WormDive(float speed)
    {
        // Starts from the present height, so a worm struck halfway up does not jump.
        for (float t = 0, from = wormClone!.LocalPosition.Y; t < 1;)
        {
            Advance(ref t, speed, from, startPosY);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(PauseSeconds / speedMultiplier);
        if (timeLeft > 0) breach = StartRoutine(WormBreach());
    }

    private void DiveAtOnce()
    {
        // Both are stopped first, as two routines would otherwise move the same worm.
        breach?.Stop();
        dive?.Stop();
        dive = StartRoutine(WormDive(StartledSpeed));
    }

    private void Advance(ref float t, float speed, float from, float to)
    {
        // At a multiplier of 1, a speed of 3 takes about a third of a second and 10 about a tenth.
        t += Time.Delta * speed * speedMultiplier;
        wormClone!.LocalPosition = wormClone.LocalPosition with { Y = Scalar.Blend(from, to, t) };
    }
}
