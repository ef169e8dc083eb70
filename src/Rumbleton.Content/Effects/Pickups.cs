/*
 * Builds the three pickups and paints the coin textures. Coin, Juice and Pumpkin each hand a mesh,
 * a material and their Pickup component to Shiny, which adds the same slow twinkle round them all.
 * Meshes and materials are held in static fields and shared between pickups, so a change to
 * CoinMaterial shows on every coin that uses it. The textures are computed texel by texel from a
 * stroke of points, with no image file behind them.
 */
using Rumbleton.Content.Kit.Trinkets;
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>Coins, juice and pumpkins: large, inked and twinkling, so that they stand out on any roof or road.</summary>
public static class Pickups
{
    private const int Texels = 128;

    /// <summary>
    /// The lambda puts off reading NormalCoin, which is initialised further down; static
    /// initialisers run in textual order, so reading it directly here would find null.
    /// </summary>
    private static readonly PerLaunch<Material> SharedCoin = new(() => new("Coin") { Outline = 0.28f, MainTexture = NormalCoin });
    private static readonly PerLaunch<Material> Bold = new(() => new("Pickup") { Outline = 0.28f });

    // The rim is not mapped, so it takes the colour of the texture's corner.
    private static readonly Mesh CoinMesh = Model.Mesh("Coin", m => m.At(0, turned: (-15, 0, 0), describe: () =>
    {
        m.Cylinder(White, (0, 0, -0.55), (0, 0, 0.55), 3.2).Glow(0.5);
        m.Ring(White, 0, 3.1, 1.4).Turn(90, 0, 0).Glow(0.5);
        // One face on each side, at 0.6 where the cylinder ends at 0.55, so that the two surfaces
        // do not flicker through each other.
        m.Around(2, _ => m.Disc(White, (0, 0, 0.6), 5.4).Turn(90, 0, 0).Mapped().Glow(0.8));
    }), Detail.Fine);

    internal static readonly Mesh PumpkinMesh = Model.Mesh("Pumpkin", m =>
    {
        m.Around(7, _ => m.Ball(Orange, (0, 2.6, 1.5), (3.4, 5.2, 4.2)).Glow(0.7).Ink(0.6));
        m.Tube(Leaf, 0.7, 0.45, (0, 4.4, 0), (0.2, 6, 0), (1.1, 6.8, 0));
        // Repeats the face on the back, so the pumpkin can be recognised from either side.
        m.Around(2, _ => m.At((0, 2.8, 3.5), turned: (-12, 0, 0), describe: () =>
        {
            m.Slab(Ember, (1.15, 0.3, -0.2), 0.8, (-0.7, 0), (0.7, 0), (0, 1.2)).Glow().Ink(0.5).Mirrored();
            m.Slab(Ember, (0, -1.1, 0), 0.8, (-1.7, 0.7), (-0.8, -0.4), (0.8, -0.4), (1.7, 0.7), (0, 0.35)).Glow().Ink(0.5);
        }));
    });

    public static Material CoinMaterial => SharedCoin.Value;

    /// <summary>Gold, stamped with one bar.</summary>
    public static Texture NormalCoin { get; } = Stamped(rim: Sun, face: Ember, stamp: Orange, (0, -0.18f), (0, 0.18f));

    /// <summary>Violet in a gold rim, stamped with a figure 2.</summary>
    public static Texture DoubleCoin { get; } = Stamped(
        rim: Sun, face: Violet, stamp: White,
        (-0.14f, 0.13f), (-0.08f, 0.21f), (0.02f, 0.23f), (0.11f, 0.19f), (0.14f, 0.1f), (0.09f, 0.01f), (-0.14f, -0.21f), (0.16f, -0.21f));

    public static SceneObject Coin() => Shiny(CoinMesh, CoinMaterial, new Coin(), Ember);

    public static SceneObject Juice() => Shiny(Trinket.Juice, Bold.Value, new RampageJuice(), Pink);

    public static SceneObject Pumpkin() => Shiny(PumpkinMesh, Bold.Value, new Pumpkin(), Ember);

    /// <summary>
    /// The twinkles are Local, so they move along with the pickup.
    /// </summary>
    private static SceneObject Shiny(Mesh mesh, Material material, Pickup pickup, Colour glint) => mesh.Shown(material).With(pickup).And(
        (0, 1, 0),
        Twinkles(0, size: 3.6f, reach: 0, White, glint).Streaming(4) with { Shape = EmitterShape.Ring(4.5f), Lift = (0, 8), Local = true });

    /// <summary>
    /// Points are measured from the coin's centre, with the edge at 0.5. Each is joined to the
    /// next, so two points make one bar and the eight of the figure 2 make seven segments.
    /// </summary>
    private static PixelTexture Stamped(Colour rim, Colour face, Colour stamp, params (float X, float Y)[] stroke) =>
        PixelTexture.Painted(Texels, Texels, place =>
    {
        var at = place - new Vector2(0.5f);
        // The corners lie about 0.71 from the centre and so get the rim colour, which the unmapped
        // rim of CoinMesh relies on.
        if (at.Length() > 0.5f) return rim;
        // The stroke is 0.075 to each side of the line, about 19 texels wide in all.
        return stroke.Zip(stroke.Skip(1)).Any(line => DistanceToLine(at, line.First, line.Second) < 0.075f) ? stamp : face;
    });

    /// <summary>
    /// Projects the point onto the segment and clamps to its ends, which rounds the tips of a
    /// stroke. For the bar from (0, -0.18) to (0, 0.18) and the point (0.05, 0.3), the projection
    /// is 1.33, clamped to 1, and the distance from the upper end is 0.13, so that texel stays
    /// face. Neighbouring points must differ, or the division is 0 by 0.
    /// </summary>
    private static float DistanceToLine(Vector2 at, (float X, float Y) from, (float X, float Y) to)
    {
        Vector2 offset = at - new Vector2(from.X, from.Y), run = new(to.X - from.X, to.Y - from.Y);
        return Vector2.Distance(offset, run * Math.Clamp(Vector2.Dot(offset, run) / run.LengthSquared(), 0, 1));
    }
}
