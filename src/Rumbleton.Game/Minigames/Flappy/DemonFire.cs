/*
 * Keeps a flame going by recycling a fixed set of small cubes, which rise, shrink and begin again
 * at the bottom, around a main cube that only spins. OnStart spreads them over the height so that
 * they don't rise as one clump.
 */
namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>A flame of tumbling cubes, which shrink as they rise.</summary>
public sealed class DemonFire : Component
{
    public SceneObject mainCube = null!;
    public SceneObject[] smallCubes = null!;

    /// <summary>Of the tumbling, in degrees a second.</summary>
    public float speed = 100;
    public float maxHeight = 10, ySpeed = 3;

    /// <summary>Makes it a falling flame, which goes out on the ground.</summary>
    public bool destroyOnLanding;

    private const float MainScale = 0.8f, SmallScale = 0.7f;

    private static readonly Vector3 Fall = new(0, -40, -15);

    protected override void OnStart()
    {
        mainCube.LocalScale = new(MainScale);
        foreach (var (index, cube) in smallCubes.Index())
        {
            // With four cubes and a maxHeight of 10, index 0 starts at the top with scale 0, and
            // index 2 starts at height 5 with scale 0.5.
            float share = (float)index / smallCubes.Length;
            (cube.LocalPosition, cube.LocalScale) = (Vectors.Up * ((1 - share) * maxHeight), new(share));
        }
    }

    protected override void OnUpdate()
    {
        var spin = new Vector3(Time.Delta * speed);
        mainCube.Rotate(spin);
        foreach (var cube in smallCubes)
        {
            cube.Position += Vectors.Up * (Time.Delta * ySpeed);
            cube.Rotate(spin);
            // The size follows from the height alone: halfway up it is 0.35, and at the top 0.
            cube.LocalScale = new((1 - cube.LocalPosition.Y / maxHeight) * SmallScale);
            if (cube.LocalPosition.Y <= maxHeight) continue;
            (cube.LocalPosition, cube.LocalScale, cube.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        }

        if (!destroyOnLanding) return;
        Owner.Translate(Fall * Time.Delta);
        if (Owner.Position.Y <= 0) Owner.Destroy();
    }
}
