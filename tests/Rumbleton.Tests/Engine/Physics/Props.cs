/*
 * Makes the ground and boxes that physics tests share, and a component that records the callbacks
 * its object receives for tests to read afterwards.
 */
namespace Rumbleton.Tests.Engine.Physics;

/// <summary>Things to bump into.</summary>
internal static class Props
{
    public static SceneObject Ground() => new("Ground", new GroundPlane());

    /// <summary>
    /// The place is the box's centre, so one that stands on the ground needs half its height as Y.
    /// </summary>
    public static SceneObject Box(Vector3 at, Vector3 size, params ReadOnlySpan<ScenePart> more) =>
        new("Box", [new BoxCollider { Size = size }, .. more]) { LocalPosition = at };
}

/// <summary>Notes what its object is told.</summary>
internal sealed class Witness : Component, ITriggerListener, ICollisionListener, IControllerListener
{
    public List<Collider> Triggers { get; } = [];
    public List<Collider> Collisions { get; } = [];
    /// <summary>
    /// A set, as pressing on against one wall may report it again and again.
    /// </summary>
    public HashSet<Collider> Hits { get; } = [];

    public void OnTriggerEnter(Collider other) => Triggers.Add(other);

    public void OnCollisionEnter(Collision collision) => Collisions.Add(collision.Collider);

    public void OnControllerHit(Collider other) => Hits.Add(other);
}
