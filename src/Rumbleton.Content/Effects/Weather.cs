using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>The winter that some monsters bring.</summary>
public static class Weather
{
    private const float CloudHeight = 60;

    // Soft drifts from waves that fit the square exactly, so that it tiles.
    private static readonly PixelTexture Drifts = PixelTexture.Painted(64, 64, repeats: true, colourAt: place =>
    {
        var (u, v) = (place.X * MathF.Tau, place.Y * MathF.Tau);
        float drift = MathF.Sin(u + 1.5f * MathF.Sin(v)) + MathF.Sin(2 * v + MathF.Cos(3 * u));
        // Full sun is brighter than white, so snow is darker than it looks. Its blue cancels the warmth of the sun.
        return Colour.Blend(Colour.Hex(0xBCD6FA).WithAlpha(0.94f), Colour.Hex(0xE2EEFF), 0.6f + drift / 3);
    });

    /// <summary>The material manager's object. Its snow falls round what the main camera looks at.</summary>
    public static SceneObject Build()
    {
        var flakes = new ParticleStyle
        {
            Mesh = Bits.Flake,
            Facing = Facing.Camera,
            Shape = EmitterShape.Box(260, CloudHeight, 260),
            Life = (1.5f, 2.2f),
            Speed = (1, 4),
            Lift = (-15, -10),
            Spin = (40, 120),
            Size = (1.1f, 2.1f),
            SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
            GlowOverLife = Shining,
        };
        var snow = Effect.Of("Snow", flakes.Streaming(480)).With(new CameraFocusFollower { height = CloudHeight / 2 }).SwitchedOff();
        var manager = new MaterialManager { snowParticleManager = snow, snowTexture = Drifts, gameMaterials = Materials.Snowable };
        return new("Weather", manager, snow);
    }
}
