/*
 * Builds the ammunition and coin pickups, and the flame mesh. Build returns them as the drops that
 * Enemies.Robot passes to its PickupDropper. Pickup wraps a mesh in nested objects, so that the
 * idle motion, the turn to the camera and the undoing of the drop's rotation stay apart.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>What robots drop.</summary>
internal static class Loot
{
    /// <summary>A flame, which is also the sign of the game on its portal.</summary>
    public static readonly Mesh Flame = Model.Mesh("Flame", m =>
    {
        m.Turned(Red, (0, -4.6, 0), (0, 0), (2.8, 0.8), (3.9, 3.4), (2.8, 6.2), (1, 8.2), (0, 10.2)).Scale((1, 1, 0.6)).Glow(0.6);
        m.Cone(Red, (2.2, -0.6, 0), (3.9, 3.6, 0), 1.5).Glow(0.6).Mirrored();
        // The inner flames lie further forward, at z of 1 and about 2.5, or the red one would hide
        // them.
        m.Capsule(Orange, (0, -1.7, 1), (0, 2.4, 1), 2.3, 0.3).Glow().NoInk();
        m.Capsule(Styles.Ember, (0, -2.2, 2.4), (0, 0.3, 2.6), 1.4, 0.2).Glow().NoInk();
    }, Detail.Fine);

    private static readonly Mesh Ammunition = Model.Mesh("Ammunition", m =>
    {
        m.Ball(Go, 0, (6.6, 6.6, 2.4)).Glow(0.7);
        m.Ring(White, 0, 3.3, 0.9).Turn(90, 0, 0).Glow();
        m.Slab(White, (0, 0, 1.3), 0.7, (0, 2.4), (-2.1, 0), (-0.85, 0), (-0.85, -2), (0.85, -2), (0.85, 0), (2.1, 0)).Glow().Ink(0.6);
    }, Detail.Fine);

    private static readonly AnimationClip Beckoning = Clip.Loop("Beckoning", 0.9, c =>
    {
        c.Turn("Prize").Wave((0, 25, 8));
        c.Scale("Prize").Wave(0.08, times: 2);
    });

    public static PickupDropper.PickupDrop[] Build() =>
        [new(Pickup(new AmmoPickup(), Ammunition, Go, scale: 0.19), 25), new(Pickup(new CoinPickup(), Trinket.Coin, Sun, scale: 0.15), 10)];

    private static RereruduzePickup Pickup(RereruduzePickup pickup, Mesh mesh, Colour glint, double scale)
    {
        var prize = mesh.Shown(new("Prize") { Shader = Shader.Studio, Outline = 0.28f });
        // Beckoning looks for its target by this name, whatever the mesh is called.
        prize.Name = "Prize";
        (pickup.moveSpeed, pickup.objRender, pickup.pickupEffect) = (Enemies.Speed, prize.Get<MeshRenderer>(), Bursts.Pickup(glint));

        var facing = new SceneObject("Facing", Animator.Playing(Beckoning), prize).Placed(0, (0, 90, 0), scale);
        // The conjugate cancels DropRotation, so a pickup dropped with that rotation still looks
        // upright. The effect hangs here and not under Facing, whose small scale would shrink it
        // again.
        var upright =
            new SceneObject("Upright", facing, pickup.pickupEffect.Owner) { LocalRotation = Quaternion.Conjugate(PickupDropper.DropRotation) };
        // The new object is not returned, since callers reach it through the Owner of the pickup.
        new SceneObject(mesh.Name, pickup, new SphereCollider { IsTrigger = true, Radius = 0.9f }, upright).OnLayer(ShooterLayers.Pickups);
        return pickup;
    }
}
