namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>Spins and leans the flying saucer, and keeps its beam hanging straight down.</summary>
public sealed class UFOController : Component
{
    private const float Lean = 20;
    private const float SpinRate = 180;
    private const float DeathSpin = 180000;

    public SceneObject beam = null!;
    public SceneObject saucer = null!;
    public SceneObject tilter = null!;
    public RigidBody physicsBody = null!;

    protected override void OnUpdate()
    {
        bool alive = GameData.playerHealth > 0;
        beam.Active = alive || !NMenuManager.Manager.PlayingGame();
        if (!alive)
        {
            Enabled = false;
            physicsBody.AngularVelocity = new(0, DeathSpin, 0);
            Log.Info("set angle velocity");
            return;
        }

        // The saucer keeps its own bearing while the monster turns, and shows the heading by leaning into it.
        float heading = Owner.Parent!.LocalAngles.Y;
        var (roll, pitch) = MathF.SinCos(-heading * Scalar.ToRadians);
        Owner.LocalRotation = Rotations.Yaw(-heading);
        tilter.LocalAngles = new Vector3(pitch, 0, roll) * Lean;
        saucer.Rotate(0, SpinRate * (GameData.inRampage ? 2 : 1) * Time.Delta, 0);
        beam.LocalAngles = new Vector3(pitch, 0, roll) * -Lean;
    }
}
