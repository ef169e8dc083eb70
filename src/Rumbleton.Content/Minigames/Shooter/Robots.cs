/*
 * Describes the two kinds of robot and turns a design into an animated figure. Looks hangs two
 * claws and a jet on the body mesh and adds an animator with a component that picks antics. The
 * clips find the parts by name, so the meshes and arm objects must keep the names that the clips
 * use. Both kinds share the claws, the jet and the states.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Vehicles;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>The flying tin robots: how each kind looks, moves and stands up to fire.</summary>
internal static class Robots
{
    /// <summary>
    /// The states and the NPCRandomAnim in Looks must agree on these names, so both take them from
    /// here.
    /// </summary>
    private const string Trigger = "Appear", Selection = "Antic";

    /// <summary>A round little one-eyed thing on a single jet.</summary>
    public static readonly Design Scout = new(Teal, Health: 6, Score: 1, Radius: 0.72f, Shoulder: (3.6, -0.6, 0), Nozzle: -4.4, m =>
    {
        m.Ball(Teal, 0, (7.6, 7, 7.2)).Band(Trim, -2.6, -1.7);
        m.Cylinder(Slate, (0, 0.6, 2), (0, 0.6, 3.7), 2.3);
        m.Ball(White, (0, 0.6, 3.6), (3.7, 3.7, 1.6)).Glow(0.7).NoInk();
        m.Ball(Red, (-0.1, 0.4, 4.2), (1.9, 1.9, 0.9)).Glow().NoInk();
        m.Box(Slate, (0, 2.2, 3.9), (4.6, 1.1, 1.4)).Ink(0.5);
        m.Cylinder(Steel, (0, 3, 0), (0, 4.6, -0.6), 0.25).Ink(0.6);
        m.Ball(Red, (0, 4.9, -0.7), 1.3).Glow().Ink(0.7);
        m.Cone(Slate, (0, -2.8, 0), (0, -4.5, 0), 1.3, 1.9);
    });

    /// <summary>Square in the jaw and broad in the shoulder.</summary>
    public static readonly Design Bruiser = new(Violet, Health: 18, Score: 3, Radius: 0.95f, Shoulder: (4.3, -0.8, 0), Nozzle: -5.8, m =>
    {
        m.Box(Violet, (0, -2.2, 0), (6.2, 5, 5), round: 1.1, taper: 1.25);
        m.Ball(Sun, (0, -2.2, 2.7), (2.2, 2.2, 1)).Glow().Ink(0.5);
        m.Box(Trim, (0, 2.7, 0.3), (7, 5.2, 5.6), round: 1.2);
        m.Box(Ink, (0, 3.4, 2.8), (5.6, 2.2, 1), round: 0.45).NoInk();
        m.Scowl((0, 3.3, 3.3), apart: 2.6, size: 1.45);
        // Four bars spread evenly with both ends included, at x of -1.5, -0.5, 0.5 and 1.5.
        m.Along((-1.5, 1.25, 3.1), (1.5, 1.25, 3.1), 4, _ => m.Box(Slate, 0, (0.5, 1.1, 0.3)).NoInk());
        m.Mirror(() =>
        {
            m.Cone(Sun, (3.3, 3, 0.3), (5, 3.6, 0.3), 1.1, 0.3);
            m.Ball(Violet, (4, -0.6, 0), 3);
        });
        m.Cone(Slate, (0, -4.2, 0), (0, -5.9, 0), 1.7, 2.3);
    });

    private static readonly Mesh Claw = Model.Mesh(Arm, m =>
    {
        m.Capsule(Steel, 0, (0, -0.6, 2.6), 0.6);
        m.Ball(Sun, (0, -0.6, 3.5), 2.4);
    }, Detail.Fine);

    private static readonly Mesh Jet = Model.Mesh("Jet", m =>
        m.Capsule(Orange, 0, (0, -2.2, -0.8), 1.3, 0.2).Fade(Styles.Ember, (0, -2, 0), (0, -0.4, 0)).Glow().Ink(0.4), Detail.Fine);

    /// <summary>
    /// The place in this list is the number that selects an antic: Boxing is 0, Flailing 1 and
    /// Swaggering 2.
    /// </summary>
    private static readonly AnimationClip[] Antics =
    [
        Hovering("Boxing", c => c.TurnPair(Arm, lag: 0.25).Wave((40, 0, 0), times: 2)),
        Hovering("Flailing", c => c.TurnPair(Arm).From((-55, 25, 0)).Wave((25, 0, 0), times: 3)),
        Hovering("Swaggering", c => c.Turn(Body).Wave((0, 16, 12))),
    ];

    /// <summary>
    /// Must stay below Antics and Jet, because static fields are set in the order they are written
    /// and this one reads Antics at once.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new("Hovering", Hovering("Hovering", _ => { })) { Trigger = Trigger },
        .. Antics.Select((clip, index) => new AnimatorState(clip.Name, clip) { Integer = (Selection, index) }),
    ];

    public static SceneObject Looks(Design design, Material inked)
    {
        // Only the position is mirrored: a shoulder at 3.6 puts the left arm at -3.6. The claw
        // needs no mirroring, being centred on x = 0.
        SceneObject ArmOn(string name, float side) =>
            new SceneObject(name, Claw.Shown(inked)).Placed(design.Shoulder.Vector * new Vector3(side, 1, 1));

        // The jet starts just inside the nozzle: at -4.4 for Scout, whose cone ends at -4.5.
        var body = design.Mesh.Shown(inked)
            .With(ArmOn(Pair.Left(Arm), -1), ArmOn(Pair.Right(Arm), 1), Jet.Shown(inked).Placed((0, design.Nozzle, 0)));
        var antic = new NPCRandomAnim { animAmount = Antics.Length, animTriggerName = Trigger, animSelectionName = Selection };
        // The scale has to suit the Radius of the designs: Scout's body is 7.6 wide, which gives
        // 1.37 here against a collider 1.44 across.
        return new SceneObject("Looks", new Animator { States = States }, antic, body).Placed(0, (8, 128, 0), 0.18);
    }

    /// <summary>
    /// Every clip gets the same bob and flicker before its antic is added. The antics only turn
    /// parts, so they leave both alone.
    /// </summary>
    private static AnimationClip Hovering(string name, Action<Clip> antic) => Clip.Loop(name, 1, c =>
    {
        c.Move(Body).Wave((0, 0.5, 0));
        c.Scale(Jet.Name).Wave((0, 0.25, 0), times: 9);
        antic(c);
    });

    /// <param name="Radius">Of the ball that bullets and the dragon meet.</param>
    /// <param name="Nozzle">The height that its jet burns from.</param>
    public sealed record Design(Colour Paint, float Health, int Score, float Radius, Xyz Shoulder, double Nozzle, Action<Model> Describe)
    {
        /// <summary>
        /// Built once with the design and shared by its robots. A copy made using "with" would keep
        /// this mesh, even if its Describe were changed.
        /// </summary>
        public Mesh Mesh { get; } = Model.Mesh(Body, Describe, Detail.Fine);
    }
}
