/*
 * Builds the whack-a-worm lawn and the scenery around it. Build sets a visible mound and an empty
 * wormhole object at each site, and WhackScene passes both on to the game through the out
 * parameters. What stands upright is gathered under the one object that Standing returns, and
 * LeansBack tilts the renderers below it as the camera turns downward. The lawn, flowers, mounds
 * and holes are kept outside that object, so they stay flat.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Props;
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Minigames.WhackAWorm;

/// <summary>A prize lawn with eight holes in it, among vegetable beds and houses. Its origin is under the camera of play.</summary>
internal static class Garden
{
    /// <summary>The height of the lawn.</summary>
    public const float Level = -22;

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay above the meshes that read it.
    /// </summary>
    public static readonly Colour Soil = Wood.Darker(0.25f);

    /// <summary>
    /// Stripes, verges and fences follow these values. The flower ranges, the 516 of the side
    /// verges (twice North + 200) and the positions in Standing are plain numbers that must be
    /// changed along with them.
    /// </summary>
    private const double HalfWidth = 92, North = 58, South = -58, Street = 150;

    /// <summary>The first is where the opening's house stood.</summary>
    private static readonly (double X, double Z)[] Sites = [(40.74, 0), (-40.74, 0), (-68, 27), (0, 25), (68, 27), (-68, -35), (0, -33), (68, -35)];

    private static readonly Mesh Ground = Model.Mesh("Ground", m =>
    {
        // Twelve centres spread over 11/12 of the width lie 168.67 / 11 = 15.33 apart, which is
        // also the stripe width HalfWidth / 6, so the stripes meet without gaps and end exactly at
        // the fence ends.
        m.Along((-HalfWidth * 11 / 12, 0, 0), (HalfWidth * 11 / 12, 0, 0), 12, i =>
            m.Floor(i % 2 == 0 ? Grass : Colour.Blend(Grass, Leaf, 0.22f), 0, HalfWidth / 6, North - South).Even());
        // Each flat layer of the pond lies 0.1 above the one beneath, since surfaces at equal
        // height would flicker through each other. The street below does the same.
        m.Disc(Sand, (0, 0.3, -4), 40, 17).Even();
        m.Disc(Sky, (0, 0.4, -4), 36, 13.5).Even();
        m.Disc(Sky.Lighter(), (-2, 0.5, -4.6), 26, 8).Even();
        m.Along((-9, 0.6, -2.5), (9, 0.6, -5.5), 3, i => m.Disc(Leaf, (0, 0, i % 2 * -2), 4.4, 3.6).Even());
        m.Dome(Pink, (9, 0.6, -5.5), 2.2);
        var verge = Colour.Blend(Grass, Leaf, 0.45f);
        // One description serves opposite sides. The end verge covers z from 58 to 258 and the
        // side verge x from 92 to 392 with z from -258 to 258, so they join at the corners.
        m.Around(2, _ =>
        {
            m.Floor(verge, (0, 0, North + 100), 2 * HalfWidth, 200).Even();
            m.Floor(verge, (HalfWidth + 150, 0, 0), 300, 516).Even();
            m.Floor(Pavement, (Street, 0.1, 0), 30, 400).Even();
            m.Floor(Road, (Street, 0.2, 0), 21, 400).Even();
            m.Along((Street, 0.3, -120), (Street, 0.3, 120), 19, _ => m.Floor(Cream, 0, 0.9, 6).Even());
        });
    });

    private static readonly Mesh Hole = Model.Mesh("Hole", m =>
    {
        var dice = Dice.For("Hole");
        m.Smoothness = 0.7;
        m.Disc(Soil.Darker(0.3f), (0, 0.5, 0), 25).Even();
        m.Disc(Ink, (0, 0.7, -1.8), 21, 18).Even();
        m.Ring(Wood, (0, 0.3, 0), 13.2, 5).Scale((1, 0.7, 1));
        m.Smoothness = 0.4;
        m.Around(13, i =>
        {
            m.Dome(Wood.Lighter(dice.Range(0, 0.25f)), (0, 0, dice.Range(14f, 15.5f)), (dice.Range(5f, 8), dice.Range(4f, 6), 5.5));
            m.Dome(i % 3 == 0 ? Pavement : Wood, (3, 0, dice.Range(18.5f, 21)), dice.Range(1.4f, 2.6f));
        });
    }, Detail.Fine);

    private static readonly Mesh Flowers = Model.Mesh("Flowers", m =>
    {
        var dice = Dice.For("Flowers");
        for (int i = 0; i < 70; i++)
        {
            // The ranges stop 4 short of the fences. The petals share the clump's i, so a flower
            // is pink or white as a whole.
            m.At((dice.Range(-88f, 88), 0.15, dice.Range(-54f, 54)), () =>
            {
                m.Around(5, _ => m.Disc(i % 3 == 0 ? Pink.Lighter() : White, (0, 0, 0.85), 1.1).Even());
                m.Disc(Sun, (0, 0.1, 0), 1).Even();
            });
        }
    });

    private static readonly Mesh Path =
        Model.Mesh("Path", m => m.Along((0, 0, 6.4), (0, 0, 12), 4, _ => m.Box(Sand, 0, (3.2, 0.5, 1.4), round: 0.2)));

    private static readonly Mesh Cabbages = Bed("Cabbages", m =>
    {
        m.Around(5, _ => m.Dome(Leaf, (0, 0, 1.7), (2.8, 2, 2.6)));
        m.Ball(Grass.Lighter(0.35f), (0, 1.2, 0), 3.2);
    });

    private static readonly Mesh Pumpkins = Bed("Pumpkins", m =>
    {
        // Each ball reaches 1.4 sideways but sits only 1.1 from the middle, so the five overlap
        // and read as the ribs of one pumpkin.
        m.Around(5, _ => m.Ball(Orange, (0, 1.4, 1.1), (2.8, 3.4, 2.8)));
        m.Capsule(Leaf, (0, 2.6, 0), (0.4, 4, 0), 0.5);
    });

    private static readonly Mesh Fence = Model.Mesh("Fence", m =>
    {
        foreach (double z in (double[])[North, South]) Pickets((-HalfWidth, 0, z), (HalfWidth, 0, z));
        void Pickets(Xyz from, Xyz to)
        {
            m.Along(from, to, 42, _ => m.Box(Wood.Lighter(0.2f), (0, 3.5, 0), (2.4, 7, 0.9), round: 0.3));
            // The rail is centred between the ends but its length is fixed at the full width, so
            // Pickets only suits runs that cross the whole lawn along x.
            m.Box(Wood, (from + to) * 0.5 + (0, 3.6, 0.8), (2 * HalfWidth, 1.4, 0.6));
        }

        // Eleven blocks from z -53 to 52 stand 10.5 apart and are 11 deep, so they overlap by 0.5
        // and form an unbroken hedge.
        m.Mirror(() => m.Along((HalfWidth + 2, 2, South + 5), (HalfWidth + 2, 2, North - 6), 11, i =>
            m.Box(Leaf.Darker(i % 2 * 0.1f), 0, (7, 5, 11), round: 2)));
    });

    /// <param name="firstMound">What is seen of the first hole.</param>
    public static SceneObject Build(Camera camera, out SceneObject[] holes, out SceneObject firstMound)
    {
        // Mounds and holes are both made from Sites in order, so equal indices mean the same
        // place, and the first site must remain the one under the opening's house.
        SceneObject[] mounds = [.. Sites.Select(site => Hole.Shown(castsShadow: false).Placed((site.X, 0, site.Z)))];
        firstMound = mounds[0];
        // The slant and scale here are the inverse of those that Worms gives its risers, so that a
        // riser placed in a hole comes out upright and at full size.
        holes = [.. Sites.Select(site => new SceneObject("Wormhole").Placed((site.X, 0, site.Z), (Worms.Slant, 0, 0), Worms.HoleScale))];
        // The box is 2 thick and centred 1 down, which puts its top level with the lawn.
        var lawn = Ground.Shown(Materials.Road, castsShadow: false).With(new BoxCollider { Size = new(800, 2, 800), Centre = -Vectors.Up });
        return new("Garden", [lawn, Flowers.Shown(castsShadow: false), Standing().With(new LeansBack { camera = camera }), .. mounds, .. holes]);
    }

    /// <summary>The cottage that the great worm comes up under, with its front garden.</summary>
    public static SceneObject DoomedHouse() => Homes.Cottages[0].Mesh.Shown().With(
        Plants.RoundTree.Mesh.Shown().Placed((10, 0, 0), scaled: 0.8),
        Plants.Bush.Mesh.Shown().Placed((-8.5, 0, 4), scaled: 0.8),
        StreetFurniture.PostBox.Mesh.Shown().Placed((-4, 0, 8), scaled: 0.6),
        Path.Shown(castsShadow: false));

    private static SceneObject Standing()
    {
        var all = new SceneObject("Standing", Fence.Shown());
        void Put(Mesh mesh, double x, double z, double scale = 1.6, double yaw = 180) =>
            all.AddChild(mesh.Shown().Placed((x, 0.2, z), (0, yaw, 0), scale));

        // The index pick runs from 0 to 5, so this list needs six homes and Plants.Trees at least
        // six entries.
        PieceDesign[] homes = [Homes.Cottages[1], Homes.Villas[1], Homes.Chalets[0], Homes.Cottages[2], Homes.Villas[0], Homes.Bungalows[0]];
        foreach (int side in (int[])[-1, 1])
        {
            Put(side < 0 ? Pumpkins : Cabbages, side * 34, 42, 1);
            Put(side < 0 ? Cabbages : Pumpkins, side * 34, -43, 1);
            for (int i = 0; i < 6; i++)
            {
                // The left side starts at 0 and the right at 2, so facing rows differ: for i = 5
                // they pick 5 and 1. Adding 1 keeps the sum from going negative at side -1.
                int pick = (i + side + 1) % 6;
                Put(homes[pick].Mesh, side * 115, -82 + 31 * i, 1.45);
                Put(Plants.Trees[pick].Mesh, side * 130, -70 + 31 * i, 1.25);
                Put(Plants.Trees[5 - pick].Mesh, side * 171, -64 + 28 * i);
                Put(Plants.Trees[pick].Mesh, side * (8 + 22 * i), 92 + i % 2 * 10, 2);
                Put(i % 2 == 0 ? homes[(pick + 3) % 6].Mesh : Plants.Trees[pick].Mesh, side * (9 + 16.5 * i), 70, 1.35);
                Put(i % 3 == 0 ? Plants.BlossomTree.Mesh : Plants.Bush.Mesh, side * (9 + 16 * i), i % 3 == 0 ? -76 : -68, i % 3 == 0 ? 1.5 : 2.2);
                // Cars stand at i = 0, 2 and 4. The 9 * side staggers the two streets: z is -55,
                // -13 and 29 on the left, -37, 5 and 47 on the right.
                if (i % 2 == 0)
                    Put(StreetFurniture.ParkedCars[pick % StreetFurniture.ParkedCars.Length].Mesh, side * (Street - 5), -46 + 21 * i + 9 * side, 1.7);
            }
        }

        Put(Plants.BlossomTree.Mesh, -78, -9, 1.5);
        Put(Homes.Shed.Mesh, 82, -5, 1.3);
        return all;
    }

    /// <summary>
    /// The plant is described around its own origin and repeated three by two, 7.2 and 7 apart. The
    /// soil lies at 1.7, just above the box top at 1.6, or the sand would hide it.
    /// </summary>
    private static Mesh Bed(string name, Action<Model> plant) => Model.Mesh(name, m =>
    {
        m.Box(Sand, (0, 0.6, 0), (25, 2, 17), round: 0.5);
        m.Floor(Soil, (0, 1.7, 0), 22.5, 14.5).Even();
        m.Along((-7.2, 1.7, 0), (7.2, 1.7, 0), 3, _ => m.Along((0, 0, -3.5), (0, 0, 3.5), 2, _ => plant(m)));
    });

    /// <summary>From straight above only roofs would show, so everything that stands leans north as the camera climbs.</summary>
    private sealed class LeansBack : Component
    {
        public Camera camera = null!;

        private const float MostLean = 0.8f, FromDescent = 0.75f;

        private List<MeshRenderer> parts = null!;

        /// <summary>
        /// The renderers are collected once, so anything added below the owner later does not lean.
        /// </summary>
        protected override void OnStart() => parts = Owner.FindAllBelow<MeshRenderer>();

        protected override void OnLateUpdate()
        {
            // Looking straight down makes the descent 1 and the lean 0.8; a descent of 0.875 is
            // halfway from 0.75 and gives 0.4.
            float lean = MostLean * Scalar.Fraction(FromDescent, 1, -camera.Owner.Forward.Y);
            // Lean grows with the object's own scale, so a tree at scale 2 gets up to 1.6. Scale
            // set on a parent is not counted.
            foreach (var part in parts) part.Lean = Vectors.Forward * (lean * part.Owner.LocalScale.Y);
        }
    }
}
