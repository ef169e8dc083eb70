/*
 * StartSequence runs one routine for the house and worm, which starts a second for the camera so
 * that both move at once. Breach and PlaceCamera each turn a progress from 0 to 1 into positions,
 * and serve both to set the opening pose and to animate away from it.
 */
namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>The opening of whack-a-worm: a great worm bursts up through a house, and the camera climbs away.</summary>
public sealed class OpenSequence : Component
{
    public Vector3 camPlayPos = new(-92.7f, 161.8f, 317.8f), camPlayRot = new(90, 0, 0);
    public Vector3 camStartPos = new(-84.21f, 9.85f, 309.41f), camStartRot = new(38.6f, 73.45f, 1);
    public Vector3 wormStartPos = new(-51.96f, -70, 317.79f), wormBreachedPos = new(-51.96f, 0, 317.79f);
    public SceneObject cam = null!, wormHole = null!, startHouse = null!, explosion = null!, worm = null!;

    private const float CalmSeconds = 1, WormSeconds = 1 / 1.5f, PauseSeconds = 0.2f, ClimbSeconds = 2;

    public void StartSequence() => StartRoutine(Sequence());

    private IEnumerator<Wait> Sequence()
    {
        // Progress 0 puts the camera at its start, the worm underground and the hole at scale
        // zero.
        PlaceCamera(0);
        Breach(0);
        yield return Wait.Seconds(CalmSeconds);

        explosion.Active = true;
        WAWAudio.PlayExplosion();
        // Lets a frame end with the explosion showing before the house disappears behind it.
        yield return Wait.EndOfFrame;

        startHouse.Active = false;
        StartRoutine(CameraSequence());
        WAWAudio.PlayWorm();
        yield return this.Move(WormSeconds, Breach);
        yield return Wait.Seconds(PauseSeconds);
        // Only the worm goes back down; the hole's scale is left alone.
        yield return this.Move(WormSeconds, t => worm.LocalPosition = Vectors.Blend(wormBreachedPos, wormStartPos, t));
    }

    private IEnumerator<Wait> CameraSequence()
    {
        yield return Wait.Seconds(PauseSeconds);
        // The climb ends about 2.2 seconds after the house goes, while the worm needs only about
        // 1.5.
        yield return this.Move(ClimbSeconds, PlaceCamera);
    }

    private void Breach(float t) => (worm.LocalPosition, wormHole.LocalScale) = (Vectors.Blend(wormStartPos, wormBreachedPos, t), new(t));

    private void PlaceCamera(float t) =>
        (cam.LocalPosition, cam.LocalAngles) = (Vectors.Blend(camStartPos, camPlayPos, t), Vectors.Blend(camStartRot, camPlayRot, t));
}
