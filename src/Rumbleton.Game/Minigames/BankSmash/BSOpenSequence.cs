/*
 * Animates the cut-scenes around the game with timed routines that move the camera, the cars and
 * copies of a robber template. Smack calls StartSequence as the scene starts, GetawaySequence when
 * the bank is smashed and PoliceArrival when time runs out. The opening runs the camera and the
 * car side by side, and the car's routine goes on to send the robbers in; the getaway plays the
 * same paths backwards.
 */
namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>The cut-scenes of bank smash: the robbers' arrival, their getaway, and the coming of the police.</summary>
public sealed class BSOpenSequence : Component
{
    public Smack smack = null!;
    public SceneObject cam = null!, car = null!, cop1 = null!, cop2 = null!;

    /// <summary>A template, under the parent that its copies run about in.</summary>
    public SceneObject robber = null!;

    public Vector3 camPlayPos = new(-68.3f, -7.8f, 229.98f), camPlayRot = new(-12.244f, 126.3812f, 0);
    public Vector3 camStartPos = new(-99.48f, 12.42f, 207.75f), camStartRot = new(11.78421f, 81.3f, 0);
    public Vector3 carStartPos = new(-54.42f, -10.73f, 275.38f), carEndPos = new(-54.42f, -10.73f, 203);
    public Vector3 carStartRot, carEndRot = new(0, 180, 0);
    public Vector3 robberStartPos = new(-53.32f, -10.74f, 203.36f), robberEndPos = new(-47.35f, -8.85f, 203.36f);
    public Vector3 cop1StartPos = new(-59.12f, -10.74f, 276.37f), cop1EndPos = new(-59.12f, -10.74f, 208.8f);
    public Vector3 cop2StartPos = new(-39.3f, -10.85f, 296.21f), cop2EndPos = new(-51.26f, -10.85f, 211.27f);
    public int maxRobbers = 3;

    private const float MoveSeconds = 1, SwoopDelay = 1, SwoopSeconds = 2, CarDelay = 0.5f;
    private const float SecondsBetweenRobbers = 0.3f, SecondsBetweenCops = 0.1f;

    /// <summary>How far along its way the car is when it begins to spin about.</summary>
    private const float SkidFrom = 0.75f;

    public void StartSequence()
    {
        (cam.LocalPosition, cam.LocalAngles) = (camStartPos, camStartRot);
        // The two routines overlap. The camera swoops from 1 to 3 seconds, while the car drives
        // from 0.5 to 1.5 seconds and the robbers follow it.
        StartRoutine(CameraSequence());
        StartRoutine(CarSequence());
    }

    public void GetawaySequence() => StartRoutine(CreateRobbers(GetawayRobberSequence));

    public void PoliceArrival() => StartRoutine(StartArrival());

    private IEnumerator<Wait> CameraSequence()
    {
        BSAudio.PlayCow();
        yield return Wait.Seconds(SwoopDelay);
        yield return this.Move(SwoopSeconds, t =>
            (cam.LocalPosition, cam.LocalAngles) = (Vectors.Swing(camStartPos, camPlayPos, t), Vectors.Swing(camStartRot, camPlayRot, t)));
    }

    private IEnumerator<Wait> CarSequence()
    {
        yield return Wait.Seconds(CarDelay);
        yield return this.Move(MoveSeconds, t =>
        {
            car.LocalPosition = Vectors.Blend(carStartPos, carEndPos, t);
            // The turn has its own progress, which stays at 0 until the car is three quarters
            // along. At t = 0.875 it is one half, so the car has turned 90 of its 180 degrees.
            car.LocalAngles = Vectors.Blend(carStartRot, carEndRot, Scalar.Fraction(SkidFrom, 1, t));
        });
        StartRoutine(CreateRobbers((clone, _) => RobberSequence(clone)));
    }

    private IEnumerator<Wait> CreateRobbers(Func<SceneObject, int, IEnumerator<Wait>> run)
    {
        // Counts from 1 so that the last copy's index equals maxRobbers, which
        // GetawayRobberSequence tests for. The copies overlap, as each runs for 1 second and the
        // next sets off after 0.3.
        for (int index = 1; index <= maxRobbers; index++)
        {
            StartRoutine(run(robber.Instantiate(robber.Parent), index));
            yield return Wait.Seconds(SecondsBetweenRobbers);
        }
    }

    private IEnumerator<Wait> RobberSequence(SceneObject clone)
    {
        yield return Run(clone, robberStartPos, robberEndPos);
        // Every robber calls this, but BSAudio lets only the first scream through.
        BSAudio.PlayScream();
        clone.Destroy();
    }

    private IEnumerator<Wait> GetawayRobberSequence(SceneObject clone, int index)
    {
        clone.Rotate(0, 180, 0);
        yield return Run(clone, robberEndPos, robberStartPos);
        clone.Destroy();
        // The robbers set off in order and run equally long, so the last to start is the last to
        // arrive, and the car waits for it. With maxRobbers at 0 the car would never leave.
        if (index == maxRobbers) StartRoutine(GetawayCarSequence());
    }

    private IEnumerator<Wait> GetawayCarSequence()
    {
        yield return Wait.Seconds(CarDelay);
        Drive(car, carEndPos, carStartPos);
    }

    private IEnumerator<Wait> StartArrival()
    {
        Drive(cop1, cop1StartPos, cop1EndPos);
        yield return Wait.Seconds(SecondsBetweenCops);
        Drive(cop2, cop2StartPos, cop2EndPos);
    }

    private Wait Run(SceneObject clone, Vector3 from, Vector3 to)
    {
        // The copy is switched on here, so the template itself can stay inactive.
        clone.Active = true;
        return this.Move(MoveSeconds, t => clone.LocalPosition = Vectors.Swing(from, to, t));
    }

    /// <summary>
    /// Unlike Run, this hands back no wait, so the caller goes straight on: the second police car
    /// sets off 0.1 seconds after the first, not after it has arrived.
    /// </summary>
    private void Drive(SceneObject vehicle, Vector3 from, Vector3 to) =>
        this.Move(MoveSeconds, t => vehicle.LocalPosition = Vectors.Blend(from, to, t));
}
