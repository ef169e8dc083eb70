namespace Rumbleton.Engine.Physics;

// Frames fall between the steps of the physics, so a loose body is shown part of the way through its last step. Without that
// it would judder, and worst of all in slow motion.
public sealed partial class RigidBody
{
    private Place before;
    private Place after;

    /// <summary>Where the physics last put the object. Anywhere else, the game has moved it, and it is left there.</summary>
    private Place? shown;

    private bool smooth;

    private Place Local
    {
        get => new(Owner.LocalPosition, Owner.LocalRotation);
        set => (Owner.LocalPosition, Owner.LocalRotation) = value;
    }

    /// <summary>Puts the object back where the physics has it.</summary>
    private void BeginStep()
    {
        smooth = shown == Local;
        if (smooth) Local = after;
        before = Local;
    }

    private void EndStep() => shown = after = Local;

    internal void ShowPartOfStep(float share)
    {
        if (!smooth || shown != Local) return;
        shown = Local = new(Vector3.Lerp(before.Position, after.Position, share), Quaternion.Slerp(before.Rotation, after.Rotation, share));
    }

    private readonly record struct Place(Vector3 Position, Quaternion Rotation);
}
