/*
 * Squeezes and lifts the bank for 0.2 seconds whenever Smack reports a tap.
 */
namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>Makes the bank jump at every tap.</summary>
public sealed class BankWobble : Component
{
    public Smack smack = null!;

    private const float HalfSeconds = 0.1f, Rise = 0.5f;
    private static readonly Vector3 squeezed = new(0.96f, 1, 0.96f);

    private Routine? wobble;
    private Vector3 startPos;

    protected override void OnStart()
    {
        startPos = Owner.LocalPosition;
        smack.Smacked += Wobble;
    }

    private void Wobble(int added)
    {
        // A quick second tap must end the running wobble, or two routines would set the same scale
        // and position. Working from startPos keeps interrupted jumps from adding up.
        wobble?.Stop();
        wobble = StartRoutine(TimedMove.Over(2 * HalfSeconds, t =>
        {
            float strength = Scalar.PingPong(2 * t, 1);
            Owner.LocalScale = Vectors.Blend(Vector3.One, squeezed, strength);
            Owner.LocalPosition = startPos + Vectors.Up * Rise * strength;
        }));
    }
}
