/*
 * Models the vending machine and assembles it as a tree whose parts the clips can move. Build
 * hangs the moving parts under Body, while the feet stand beside it, so that a squash or lean of
 * the body leaves them in place. Heap fills the globe with numbered capsules, and CapsuleName
 * gives the names that VendingClips uses to shake them. Fine is shared with GiftSet's meshes.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>The vending machine: a monster with a head full of capsules, a slot for a nose and a chute for a mouth.</summary>
public static class VendingMonster
{
    /// <summary>
    /// Must equal the sum of the counts in Heap, 7 + 10 + 3 + 6 + 1, since the rattle makes tracks
    /// for this many names.
    /// </summary>
    public const int Capsules = 27;

    /// <summary>
    /// The globe reaches from 14 to 29.2 in height, and the capsules' centres have to stay half a
    /// capsule inside it.
    /// </summary>
    private const double GlobeHeight = 21.6, GlobeRadius = 7.6, CapsuleSize = 3.3;

    private static readonly Colour Hide = Coral.Lighter(0.04f);

    private static readonly Mesh Feet = Fine("Feet", m => m.Mirror(() =>
    {
        m.Ball(Hide.Darker(0.15f), (4.6, 1.1, 2.4), (5.4, 3, 8));
        m.Along((3.1, 0.8, 5.8), (6.1, 0.8, 5.8), 3, toe => m.Ball(Cream, (0, 0, toe == 1 ? 0.6 : 0), (1.3, 1.3, 1.7)).Ink(0.6));
    }));

    private static readonly Mesh Body = Fine("Body", m =>
    {
        m.Box(Hide, (0, 8, 0), (15.5, 13.4, 11), round: 3).Glow(0.15);
        m.Cylinder(Teal, (0, 14.2, 0), (0, 16.2, 0), 6.2);
        m.Around(14, _ => m.Ball(Cream, (0, 15.3, 6.15), 0.95).Glow().Ink(0.5));
        m.Dome(Teal, (0, 27.4, 0), (10.4, 5.6, 10.4));
        m.Cylinder(Sun, (0, 26.8, 0), (0, 27.8, 0), 5.5).Glow(0.5);
        m.Ball(Sun, (0, 30.6, 0), 1.9);
        m.Mirror(() =>
        {
            m.Tube(Cream, 1.15, 0.3, (3, 28.6, 0), (5.6, 29.6, 0), (6.4, 32, 0));
            m.Ball(White, (4, 11.3, 4.9), (4.4, 4.6, 2.8)).Glow(0.6);
            m.Ball(Pink.Lighter(0.3f), (5.5, 7.7, 5.15), (2.4, 1.5, 0.9)).Glow(0.4).NoInk();
        });
    });

    private static readonly Mesh Pupil = Fine("Pupil", m =>
    {
        m.Ball(Ink, 0, (2, 2.2, 0.8)).Even().NoInk();
        m.Ball(White, (0.35, 0.45, 0.35), (0.7, 0.7, 0.3)).Glow().NoInk();
    });

    private static readonly Mesh Brows = Fine("Brows", m =>
        m.Tube(Slate, 0.5, 0.36, (2.4, 0.2, 0), (4, 0.5, 0), (5.8, -0.2, -0.5)).Ink(0.5).Mirrored());

    private static readonly Mesh Slot = Fine("Slot", m =>
    {
        m.Cylinder(Sun, (0, 0, -0.5), (0, 0, 1), 1.9).Glow(0.3);
        m.Ring(Cream, (0, 0, 0.5), 1.95, 0.6).Turn(90, 0, 0).Glow(0.3);
        m.Box(Ink, (0, 0, 0.9), (0.7, 2.8, 0.4)).Even().NoInk();
    });

    /// <summary>
    /// Modelled around its middle, so that scaling opens and closes it on the spot.
    /// </summary>
    private static readonly Mesh Mouth = Fine("Mouth", m =>
    {
        m.Box(Red.Darker(0.65f), 0, (9, 3.2, 3.2), round: 1.5).Scale((1, 1, 0.3)).Even();
        m.Ball(Pink, (0, -1, 0.6), (4.8, 1.3, 2)).Glow(0.2).Ink(0.6);
        m.Along((-2.6, 1.45, 0.45), (2.6, 1.45, 0.45), 4, _ => m.Cone(White, 0, (0, -1.4, 0.1), 0.75).Scale((1, 1, 0.5)).Glow(0.6).Ink(0.4));
    });

    /// <summary>
    /// The origin is the shoulder, with the limb hanging down from it to -4, so a turn swings the
    /// arm from there.
    /// </summary>
    private static readonly Mesh Arm = Fine("Arm", m =>
    {
        m.Capsule(Hide, 0, (0, -4, 0.8), 1.3, 1.6);
        m.Along((-0.85, -5, 1.2), (0.85, -5, 1.2), 3, claw => m.Cone(Cream, 0, (0.3 * (claw - 1), -1.4, 0.3), 0.48).Ink(0.6));
    });

    /// <summary>
    /// Ball takes a full width, hence twice the radius.
    /// </summary>
    private static readonly Mesh Globe = Fine("Globe", m => m.Ball(Glass.WithAlpha(0.16f), 0, 2 * GlobeRadius).Even());

    /// <summary>
    /// Apart from the globe because it is drawn with the inked material and not the translucent
    /// one.
    /// </summary>
    private static readonly Mesh Gleam = Fine("Gleam", m =>
    {
        m.Smoothness = 2.5;
        m.Ring(Glass.Lighter(0.5f), (0, 0, 0.8), GlobeRadius, 0.36).Turn(90, 0, 0).Glow();
        m.Smoothness = 1;
        m.Tube(White, 0.22, 0.4, (3.3, 3.9, 5.5), (4.4, 2.9, 5.4), (5.1, 1.5, 5.4)).Glow().NoInk();
        m.Ball(White, (5.4, 0.4, 5.4), 0.55).Glow().NoInk();
    });

    private static readonly Mesh[] Shells = [.. Styles.Party.Select(colour =>
        Model.Mesh("Capsule", m => m.Ball(colour, 0, CapsuleSize).Band(White, -0.3, 0.3).Glow(0.6).Ink(0.6), Detail.Fine))];

    /// <summary>Where a token goes in.</summary>
    public static Xyz Nose => (0, 8.7, 5.6);

    public static SceneObject Build() => new("Machine", Part(Feet, 0), Part(Body, 0).With(
    [
        Part(Slot, Nose),
        Part(Mouth, (0, 4.6, 5.3)),
        Part(Brows, (0, 13.7, 5.3)),
        Part(Pupil, (3.6, 11.1, 6.05), Pair.Right("Pupil")),
        Part(Pupil, (-3.6, 11.1, 6.05), Pair.Left("Pupil")),
        Part(Arm, 0, Pair.Right("Arm")).Placed((7.7, 10, 0), turned: (0, 0, 28)),
        Part(Arm, 0, Pair.Left("Arm")).Placed((-7.7, 10, 0), turned: (0, 0, -28)),
        Globe.Shown(Materials.Translucent, castsShadow: false).Placed((0, GlobeHeight, 0)),
        Gleam.Shown(Materials.Inked, castsShadow: false).Placed((0, GlobeHeight, 0), turned: (0, 6, 0)),
        .. Heap(),
    ]));

    public static string CapsuleName(int index) => $"Capsule {index}";

    /// <summary>
    /// Smoothness is set first, so a description can still override it, as Gleam does.
    /// </summary>
    public static Mesh Fine(string name, Action<Model> describe) => Model.Mesh(name, m =>
    {
        m.Smoothness = 1.4;
        describe(m);
    }, Detail.Fine);

    private static SceneObject Part(Mesh mesh, Xyz at, string? name = null)
    {
        var part = mesh.Shown(Materials.Inked).Placed(at);
        // Pairs and capsules need names of their own, as they share meshes; other parts keep the
        // name the shown object already has.
        part.Name = name ?? part.Name;
        return part;
    }

    private static IEnumerable<SceneObject> Heap()
    {
        var dice = Dice.For("Capsules");
        (int Count, float Radius, double Height)[] rings =
            [(7, 3.8f, 17.7), (10, 5.3f, 20.2), (3, 1.9f, 21), (6, 4.3f, 22.8), (1, 0.6f, 23.8)];
        // Spreads a ring evenly, then turns it by 20 degrees for each unit of radius, so that
        // rings do not line up: the first, at 3.8, starts at 76 degrees.
        var places = rings.SelectMany(ring => Enumerable.Range(0, ring.Count).Select(i =>
            (Xyz)Rotations.Yaw(360f * i / ring.Count + 20 * ring.Radius).Rotate(Vectors.Forward * ring.Radius) + (0, ring.Height, 0)));
        // Steps through the colours by three, so neighbours tend to differ. If the number of
        // colours were a multiple of three, just a third of them would appear.
        return places.Select((place, i) =>
            Part(Shells[i * 3 % Shells.Length], 0, CapsuleName(i)).Placed(place, turned: dice.Direction() * 70));
    }
}
