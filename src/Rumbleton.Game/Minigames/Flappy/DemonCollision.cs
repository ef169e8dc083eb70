/*
 * Sorts what the demon runs into by layer and reports it through events: HitDemon for a pipe,
 * ScorePoint for a gate.
 */
namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>Notices the pipes that the demon touches and the gates that it passes.</summary>
public sealed class DemonCollision : Component, ITriggerListener
{
    public int deathLayerMask = FlappyLayers.Pipes, scoreLayerMask = FlappyLayers.Gates;

    private const float SecondsBetweenPoints = 0.5f;

    private bool canScorePoint = true;

    public event Action? HitDemon, ScorePoint;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == deathLayerMask)
        {
            HitDemon?.Invoke();
        }
        else if (other.Owner.Layer == scoreLayerMask && canScorePoint)
        {
            // After a point, gates are ignored for half a second, so touching the same gate again
            // doesn't score twice. Pipes are still noticed during that rest.
            StartRoutine(RestFromScoring());
            ScorePoint?.Invoke();
        }
    }

    private IEnumerator<Wait> RestFromScoring()
    {
        canScorePoint = false;
        yield return Wait.Seconds(SecondsBetweenPoints);
        canScorePoint = true;
    }
}
