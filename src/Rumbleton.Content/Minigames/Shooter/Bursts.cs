/*
 * Recasts the shared particle styles as small bursts for the shooter. The public methods choose
 * the layers, and Waiting shortens, shrinks and silences them. The caller must hang the Owner of
 * the returned system on an object of its own and play it when the moment comes.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>The shooter's effects: those of the city, made small and thrown every way, waiting to be played.</summary>
internal static class Bursts
{
    public static ParticleSystem Dragon() => Waiting(
        seconds: 1.8f, scale: 0.24,
        Fireball(16, size: 8, reach: 9) with { Life = (0.7f, 1.4f) },
        Flash(28) with { Life = 0.25f },
        Stars(9, size: 4, reach: 16, Sun, White) with { Life = (0.9f, 1.4f) },
        Debris(12, Red, Sun));

    public static ParticleSystem Robot(Colour paint) => Waiting(
        seconds: 0.9f, scale: 0.15, Fireball(7, size: 7.5f, reach: 6) with { Life = (0.35f, 0.7f) }, Flash(22), Debris(7, paint, Steel, Slate));

    public static ParticleSystem Pickup(Colour colour) => Waiting(
        seconds: 0.6f, scale: 0.16, Stars(9, size: 4, reach: 12, colour, White) with { Life = (0.4f, 0.6f) }, Flash(20, colour));

    /// <summary>
    /// Local makes Waiting keep this Sphere(4), where other layers are given Sphere(1).
    /// </summary>
    public static ParticleSystem Graze() => Waiting(seconds: 0.1f, scale: 0.1, Flash(12) with { Shape = EmitterShape.Sphere(4), Local = true });

    private static ParticleStyle Debris(int count, params Colour[] colours) =>
        Chunks(count, size: 2.4f, reach: 14, colours) with { Bounce = null, Gravity = 14, Life = (0.6f, 0.9f) };

    /// <summary>
    /// At a scale of 0.15 a gravity of -2 becomes -0.3, while the 14 of Debris stays as it is.
    /// </summary>
    private static ParticleSystem Waiting(float seconds, double scale, params ParticleStyle[] layers)
    {
        // Gravity is not scaled with the emitter, so the rise of smoke is scaled here.
        var effect = Effect.Of("Burst", [.. layers.Select(layer => layer with
        {
            Duration = seconds,
            Shape = layer.Local ? layer.Shape : EmitterShape.Sphere(1),
            Gravity = layer.Gravity < 0 ? layer.Gravity * (float)scale : layer.Gravity,
            Nearer = layer.Nearer > 0 ? 4 : 0,
        })]);
        // Without this a burst would go off as soon as its owner was enabled.
        foreach (var system in effect.FindAllBelow<ParticleSystem>(includeInactive: true)) system.PlayOnEnable = false;
        // One unit along x is towards the camera, so the burst is drawn in front of the action at
        // x = 0.
        return effect.Placed((1, 0, 0), scaled: scale).Get<ParticleSystem>();
    }
}
