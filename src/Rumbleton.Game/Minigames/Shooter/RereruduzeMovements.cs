/*
 * Moves the player on Y alone, by at most moveSpeed units a second.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Flies the player up and down after the held pointer.</summary>
public sealed class RereruduzeMovements : Component
{
    public const float Ceiling = 12.5f;

    public float moveSpeed = 10;

    protected override void OnUpdate()
    {
        if (!Pointer.IsDown) return;

        var here = Owner.Position;
        float height = Camera.Main.ScreenToWorld(new(Pointer.Touches[0].Position, -here.Z)).Y;
        // The ceiling limits the target, so a touch at height 15 leads to 12.5.
        Owner.Position = Vectors.MoveTowards(here, here with { Y = MathF.Min(height, Ceiling) }, moveSpeed * Time.Delta);
    }
}
