/*
 * Animates fish by sending a swaying wave from body to tail, with the side fins beating in turn.
 * Scull lays down that stroke for every clip here, and each clip then adds its own root, body and
 * jaw motion. The resulting clips join two shared blows in Plan, which must come after them
 * because static fields are set in order.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Fish that swim through the air. Their side fins are rigged as wings.</summary>
public static class Swimmers
{
    public static readonly AnimationClip Cruise = Clip.Loop("Cruise", 0.95, c =>
    {
        Scull(c, strokes: 1);
        c.Move(Root).Wave((0, 0.9, 0), lag: 0.2);
        c.Turn(Jaw).Wave((4, 0, 0));
    });

    /// <summary>A rampage: leap after leap, snapping.</summary>
    public static readonly AnimationClip Breach = Clip.Loop("Breach", 1.1, c =>
    {
        Scull(c, strokes: 2);
        c.Move(Root).From((0, 2.5, 0)).Wave((0, 4, 0), lag: 0.25);
        c.Turn(Body).Wave((-22, 0, 0));
        c.Turn(Jaw).From((6, 0, 0)).Wave((22, 0, 0), 3);
    });

    /// <summary>Backs off, and bores in with a barrel roll.</summary>
    public static readonly AnimationClip Corkscrew = Clip.Loop("Corkscrew", 0.8, c =>
    {
        Scull(c, strokes: 2);
        c.Move(Root).To(0.22, (0, 2, -5), Ease.Out).To(0.38, (0, 1, 3), Ease.In).HoldUntil(0.7);
        // Leans to -25, then rolls to 360, a sweep of 385 degrees. Holding the full turn to the
        // end lets the loop restart at 0 without a visible unwinding.
        c.Turn(Body).To(0.18, (0, 0, -25)).To(0.8, (0, 0, 360), Ease.Out).HoldUntil(1);
        c.Turn(Jaw).To(0.25, (28, 0, 0)).To(0.38, (-18, 0, 0), Ease.In).HoldUntil(0.8);
        c.Strike(0.38, blow => blow.PlayMouthAttack());
    });

    public static readonly BodyPlan Plan = new(Cruise, Breach, Blows.Bite, Blows.TailSpin, Corkscrew) { RollsOver = true };

    private static void Scull(Clip c, int strokes)
    {
        // The lag grows from body to tail to tip while the sway widens from 7 to 17 to 28 degrees,
        // which makes the wave run backwards. Strokes is a whole number so that the beat meets
        // itself at the loop.
        c.Turn(Body).Wave((0, 7, 0), strokes).Wave((0, 0, 4), strokes, lag: 0.2);
        c.Turn(Tail).Wave((0, 17, 0), strokes, lag: 0.25);
        c.Turn(TailTip).Wave((0, 28, 0), strokes, lag: 0.42);
        c.TurnPair(Wing, lag: 0.5).Wave((0, 8, 13), strokes);
    }
}
