/*
 * Makes the figures of the opening sequence and hands them to it, and the cow to the Smack. Start
 * positions come from the sequence, and the group has no placement of its own, so they hold as
 * given. The cars share one wrapper, and the figures share one outlined material.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Content.Minigames.BankSmash;

/// <summary>The robbers, their car, the police and the cow.</summary>
internal static class Cast
{
    private const double CarScale = 0.72;

    private static readonly Colour Skin = Sand.Lighter(0.1f);
    private static readonly Mesh GetawayCar = Model.Mesh("Getaway car", m => Civilians.Car(m, Violet, Ink), Detail.Fine);
    private static readonly Mesh Lamp = Model.Mesh("Lamp", m => m.Ball(White, 0, 1.3).Even(), Detail.Fine);

    private static readonly Mesh Robber = Model.Mesh("Body", m =>
    {
        m.Ball(White, (0, 1.45, 0), (1.5, 1.6, 1.3)).Stripes(Ink, 4);
        // The eyes are at 2.75, the middle of this band, so head, band and eyes have to move
        // together.
        m.Ball(Skin, (0, 2.7, 0.1), 1.5).Band(Ink, 2.55, 2.95);
        m.Dome(Red, (0, 3, 0.1), (1.55, 1.4, 1.55));
        m.Ball(White, (0.28, 2.75, 0.75), 0.3).NoInk().Mirrored();
        m.Capsule(Ink, (0.7, 1.8, 0), (0.7, 2.3, 0.5), 0.2).Mirrored();
        m.Ball(Sand, (0, 2.1, -1), (1.2, 1.4, 1.2));
    }, Detail.Fine);

    /// <summary>
    /// The origin is the hip, so that turning the leg swings it from there. Hung at 0.95, it brings
    /// the foot, centred 0.8 lower, down to the ground.
    /// </summary>
    private static readonly Mesh Leg = Model.Mesh("Trouser leg", m =>
    {
        m.Capsule(Slate, 0, (0, -0.7, 0), 0.25);
        m.Ball(Ink, (0, -0.8, 0.15), (0.5, 0.35, 0.8));
    }, Detail.Fine);

    /// <summary>
    /// The clip finds its parts by name: the body by its mesh's name, the legs by the pair made
    /// from "Leg". The legs are half a loop apart and the body hops twice a loop, once for each
    /// stride.
    /// </summary>
    private static readonly AnimationClip Running = Clip.Loop("Running", 0.3, clip =>
    {
        clip.TurnPair("Leg", lag: 0.5).Wave((55, 0, 0));
        clip.Move(Robber.Name).Hops((0, 0.3, 0), times: 2);
        clip.Turn(Robber.Name).From((10, 0, 0)).Wave((0, 0, 6));
    });

    public static SceneObject Build(BSOpenSequence cutScenes, Smack smack)
    {
        var inked = new Material("Cast") { Outline = 0.06f };
        SceneObject LegAt(string name, double x) => new SceneObject(name, Leg.Shown(inked)).Placed((x, 0.95, 0));

        // A yaw of 90 faces east, towards the bank.
        cutScenes.robber = new SceneObject(
                "Robber", Animator.Playing(Running), Robber.Shown(inked), LegAt(Pair.Left("Leg"), -0.35), LegAt(Pair.Right("Leg"), 0.35))
            .Placed(cutScenes.robberStartPos, (0, 90, 0), 1.15).SwitchedOff();
        cutScenes.car = Southbound("Car", GetawayCar.Shown(inked)).Placed(cutScenes.carStartPos);
        cutScenes.cop1 = Police(inked).Placed(cutScenes.cop1StartPos, (0, -20, 0));
        cutScenes.cop2 = Police(inked).Placed(cutScenes.cop2StartPos, (0, 8, 0));

        smack.cow = StartledCow.Build(inked);
        return new("Cast", cutScenes.robber, cutScenes.car, cutScenes.cop1, cutScenes.cop2, smack.cow);
    }

    /// <summary>
    /// The half turn and the scale are on the body alone, so the outer object can be moved and
    /// turned freely without undoing them. The dust is at +z, behind a car that heads south, and
    /// keeps its full size.
    /// </summary>
    private static SceneObject Southbound(string name, SceneObject body) => new(
        name,
        body.Placed(0, (0, 180, 0), CarScale),
        Effect.Layer(Styles.Puffs(0, size: 1.8f, reach: 1, Styles.Dust).Trailing(every: 1.2f)).Placed((0, 0.4, 2.6)));

    private static SceneObject Police(Material inked)
    {
        // Lamp positions are in the car's own measure, before scaling: a height of 4.7 becomes 4.7
        // * 0.72, about 3.4.
        SceneObject Light(Colour colour, double x) =>
            Lamp.Shown(new("Police light") { Shader = Shader.Flat, Colour = colour }, castsShadow: false).Placed((x, 4.7, -0.3));
        SceneObject[] lights = [Light(Red, -0.8), Light(Sky, 0.8)];
        // The same two lamps go to PoliceLights and onto the body, so the component works on the
        // ones that are seen.
        return Southbound("Police car", Army.PoliceCar.Body.Shown(inked).With([new PoliceLights { Lights = lights }, .. lights]));
    }
}
