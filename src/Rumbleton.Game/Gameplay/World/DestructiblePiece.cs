namespace Rumbleton.Game.Gameplay.World;

/// <summary>What buildings and props share: a price, a fall into the ground, and being caught in a blast.</summary>
public abstract class DestructiblePiece : TilePiece
{
    private const float BlastSpeed = 100;
    private const float SecondsUntilGone = 5;
    private const float Clearance = 0.5f;
    private const float JitterRate = 50;

    public float health = 100;
    public float fallDuration = 5;
    public float threatValue = 0.1f;
    public int score = 100;

    private Vector3 startPosition;

    /// <summary>Destroyed, and not yet reset.</summary>
    public bool falling { get; private protected set; }

    /// <summary>Destroys the piece when the blast of an explosion at this place reaches it.</summary>
    public void BlowUp(Vector3 position) => StartRoutine(AwaitBlast(Vector3.Distance(position, Owner.Position) / BlastSpeed));

    /// <summary>Makes the piece whole again, and ends whatever was still happening to it.</summary>
    public virtual void Reset()
    {
        StopAllRoutines();
        Tween.Cancel(Owner);
        falling = false;
        Owner.Active = true;
        Owner.LocalPosition = startPosition;
    }

    public abstract void DisableCollider();

    protected override void OnStart() => startPosition = Owner.LocalPosition;

    private protected abstract void TakeBlast();

    /// <summary>Lowers an object by this height and a little more, so that nothing of that height is left showing.</summary>
    private protected void Lower(SceneObject target, float height) =>
        Tween.MoveBy(target, new(0, -(height + Clearance), 0), fallDuration);

    /// <summary>Twists to and fro by up to this many degrees a frame, and is then switched off.</summary>
    private protected IEnumerator<Wait> JitterAway(float degrees)
    {
        for (float time = 0; time < SecondsUntilGone;)
        {
            time += Time.Delta;
            Owner.Rotate(0, degrees * MathF.Sin(JitterRate * time), 0);
            yield return Wait.EndOfFrame;
        }

        Owner.Active = false;
    }

    private IEnumerator<Wait> AwaitBlast(float seconds)
    {
        yield return Wait.Seconds(seconds);
        TakeBlast();
    }
}
