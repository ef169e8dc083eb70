namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>
/// Makes a fountain of coins that are all thrown with one upward force, and would otherwise rise as a flat sheet: each takes
/// a weight and a tilt of its own, and the air slows it only sideways.
/// </summary>
public sealed class Fountaining : Component
{
    private const float Lightest = 0.33f, Heaviest = 0.7f, SidewaysDrag = 1.5f, DeepestPile = 0.6f;

    private RigidBody body = null!;
    private float placeInPile;

    protected override void OnEnabled()
    {
        body = Owner.Get<RigidBody>();
        body.Mass = Dice.Effects.Range(Lightest, Heaviest);
        placeInPile = Dice.Effects.Range(0, DeepestPile);
        Owner.LocalAngles = Dice.Effects.Direction() * 180;
    }

    // The coins pass through each other. Shown at different heights, those that overlap seem to lie on one another.
    protected override void OnLateUpdate() => Owner.Children[0].Position = Owner.Position + Vectors.Up * placeInPile;

    protected override void OnFixedUpdate() => body.Velocity -= body.Velocity.OnGround() * SidewaysDrag * Time.FixedDelta;
}
