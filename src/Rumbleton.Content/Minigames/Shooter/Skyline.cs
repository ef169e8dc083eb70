/*
 * Builds the moving background: a still sky and four bands in front of it. Band sets two equal
 * laps end to end and slides them by one lap in a loop, so the restart cannot be seen. This works
 * only while the two laps are alike and the scenery repeats after exactly one lap. The three
 * distant bands show ready meshes, while Street puts together houses, trees and cars on each call.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Props;
using Rumbleton.Content.Effects;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>What the dragon flies past: bands of scenery that slide by for ever, the further the slower and the paler.</summary>
internal static class Skyline
{
    /// <summary>Every band repeats after this length, which is more than the widest window shows.</summary>
    private const float Lap = 42;

    /// <summary>The street is built at the city's scale, and shrunk by this.</summary>
    private const float Shrunk = 1 / 12f;

    /// <summary>
    /// 42 times 12 is 504 city units, which shrink back to a lap of 42.
    /// </summary>
    private const float StreetLap = Lap / Shrunk;

    public static readonly Colour Zenith = Colour.Hex(0x5AAEF7);

    private static readonly Colour Horizon = Colour.Hex(0xFFE9D2);
    private static readonly Colour Haze = Colour.Hex(0xB9C4F2);

    /// <summary>
    /// The sky does not slide, so it needs no second lap. The quads meet at height 8, where both
    /// have the middle colour, and the upper one ends at 14, the top of the view.
    /// </summary>
    private static readonly Mesh Heavens = Backdrop("Sky", (m, _) =>
    {
        var middle = Colour.Hex(0xA9DCFA);
        m.Quad(middle, (0, 11, 0), 2 * Lap, 6).Fade(Zenith, (0, 8, 0), (0, 14, 0));
        m.Quad(Horizon, (0, 4, 0), 2 * Lap, 8).Fade(middle, (0, 2, 0), (0, 8, 0));
    });

    private static readonly Mesh Mountains = Backdrop("Mountains", (m, dice) => Row(m, 7, _ =>
    {
        // Seven peaks stand 6 apart and reach at least 5.5 to either side, so neighbours overlap
        // and leave no gap.
        double height = dice.Range(4.6f, 7f), half = dice.Range(5.5f, 7f), snow = 0.17;
        m.At((dice.Range(-1f, 1), 0, dice.Range(0f, 3)), () =>
        {
            Xyz peak = (0, height, 0), front = (0, 0, 1);
            m.Face(Haze.Lighter(0.42f), front, (half, 0, 0), peak, (-half * 0.3, 0, 0));
            m.Face(Haze.Lighter(0.2f), front, (-half * 0.3, 0, 0), peak, (-half, 0, 0));
            // The cap is drawn from the peak at 0.17 of the size, so its outer corners fall on the
            // slopes. With height and half both 6, they lie 1.02 out and 1.02 down, and the notch
            // between them hangs 1.43 down. It stands 0.1 forward to clear the rock.
            m.At(peak + (0, 0, 0.1), () => m.Face(White, front, 0, (-half, -height, 0), (-1.8, -1.4 * height, 0), (half, -height, 0)), scaled: snow);
        });
    }));

    private static readonly Mesh Towers = Backdrop("Far towers", (m, dice) => Row(m, 30, i =>
    {
        // Towers are 1.4 apart and up to 1.6 wide, so they can overlap. The three depths settle
        // which one covers the other, and the nearer ones get more colour.
        double height = dice.Range(2.6f, 4.2f) + (i % 7 == 0 ? 1 : 0), width = dice.Range(1f, 1.6f), z = i % 3 * 0.3;
        var wall = Colour.Blend(Haze, dice.Pick([Violet, Sky, Pink]), 0.16f + i % 3 * 0.06f);
        m.Quad(wall, (0, height / 2, z), width, height);
        m.Quad(wall, (0, height, z), width * dice.Range(0.1f, 0.7f), 0.6);
        // Rows start 0.35 below the roof and stop above 1.3: a tower of 2.6 has them at 2.25, 1.83
        // and 1.41.
        for (double y = height - 0.35; y > 1.3; y -= 0.42)
            m.Along((-width * 0.27, y, z + 0.1), (width * 0.27, y, z + 0.1), 3, _ => m.Quad(wall.Lighter(dice.Range(0.2f, 0.6f)), 0, 0.17, 0.2));
    }));

    private static readonly Mesh Clouds = Model.Mesh("Clouds", m =>
    {
        var dice = Dice.For("Skyline clouds");
        m.Smoothness = 1.3;
        for (int cloud = 0; cloud < 6; cloud++)
        {
            // The remainder scatters the heights: before the dice they run 7.4, 12.4, 11.4, 10.4,
            // 9.4, 8.4, while the clouds stand 7 apart along z.
            m.At((0, 7.4 + cloud * 5 % 6 + dice.Fraction(), (cloud - 2.5) * Lap / 6), scaled: dice.Range(0.07f, 0.13f), describe: () =>
                m.Along((0, 0, -15), (0, 0, 15), 4, i =>
                    m.Ball(White, (i % 2 * 3, i is 1 or 2 ? 4.5 - i : 0, 0), (10, i is 1 or 2 ? 19 - 2 * i : 9, 18)).Glow(0.85)));
        }
    }, Detail.Fine);

    private static readonly Mesh Ground = Model.Mesh("Street", m =>
    {
        m.Floor(Grass, (-24, 0, 0), 64, StreetLap).Even();
        m.Floor(Pavement, (12, 0.1, 0), 9, StreetLap).Even();
        m.Floor(Road, (30, 0, 0), 28, StreetLap).Even();
        // 504 divides by 14 into 36 dashes, so the spacing carries on across the seam between
        // laps.
        for (float z = -StreetLap / 2; z < StreetLap / 2; z += 14) m.Floor(Cream, (27, 0.1, z), 1.2, 6).Even();
    });

    private static readonly Mesh[] Cars = [.. ((Colour[])[Coral, Sun, Sky]).Select(paint => Model.Mesh("Car", m => Civilians.Car(m, paint, Trim)))];

    public static SceneObject Build()
    {
        var flat = new Material("Distance") { Shader = Shader.Flat, DrawOrder = 200 };
        // The camera stands at x = 20 and sees 120 far, so nothing here may lie beyond -100.
        return new(
            "Skyline",
            Heavens.Shown(new("Sky") { Shader = Shader.Flat, DrawOrder = 300 }).Placed((-80, 0, 0)),
            Band(depth: 70, speed: 0.25, () => Mountains.Shown(flat)),
            Band(depth: 55, speed: 0.7, () => Clouds.Shown()),
            Band(depth: 45, speed: 1.1, () => Towers.Shown(flat)),
            Band(depth: 20, speed: 2.8, Street));
    }

    private static SceneObject Band(double depth, double speed, Func<SceneObject> lap)
    {
        // The duration follows from the speed: the street takes 42 / 2.8 = 15 seconds a lap, the
        // mountains 168.
        var slide = Clip.Loop("Sliding", Lap / speed, c => c.Move("Laps").To(1, (0, 0, -Lap), Ease.Linear));
        // The laps cover -21 to 63 at the start and -63 to 21 at the end, so the view stays
        // filled. The function is called twice to get two separate objects.
        var laps = new SceneObject("Laps", lap(), new SceneObject("Next lap", lap()).Placed((0, 0, Lap)));
        return new SceneObject("Band", Animator.Playing(slide), laps).Placed((-depth, 0, 0));
    }

    /// <summary>Tipped towards the camera, so that the road and the roofs show.</summary>
    private static SceneObject Street()
    {
        const int Plots = 16;
        const float Frontage = StreetLap / Plots;
        // Band calls this method twice and the laps must match, so the dice are started afresh
        // from a fixed name.
        var dice = Dice.For("Skyline street");
        var street = new SceneObject("Street", Ground.Shown(Materials.Road));
        void Put(Mesh mesh, double x, double z, double yaw, double scale = 1) => street.AddChild(mesh.Shown().Placed((x, 0, z), (0, yaw, 0), scale));

        PieceDesign[] houses = [.. Highrises.CornerShops, .. Highrises.Blocks];
        for (int plot = 0; plot < Plots; plot++)
        {
            float z = (plot + 0.5f) * Frontage - StreetLap / 2;
            // Steps of five wrap round the list. A list whose length is a multiple of five would
            // show only a fifth of its houses.
            Put(houses[plot * 5 % houses.Length].Mesh, -6, z, 108, 0.85);
            Put(dice.Pick(Plants.Trees).Mesh, 6, z + Frontage / 2, 0);
            Put(dice.Pick(Plants.Trees).Mesh, -44, z + Frontage / 2, 0, 1.2);
            // Plots 0, 4, 8 and 12 use one lane and 2, 6, 10 and 14 the other. Cars in a lane
            // start 126 apart and shift by 20 at most, so they cannot overlap.
            if (plot % 2 == 0) Put(dice.Pick(Cars), plot % 4 == 0 ? 21 : 32, z + dice.Range(0f, 20), plot % 4 == 0 ? 180 : 0);
        }

        return street.Placed((0, 0.7, 0), (0, 0, -15), Shrunk);
    }

    /// <summary>A flat picture, described facing +z and turned to the camera.</summary>
    private static Mesh Backdrop(string name, Action<Model, Dice> describe) =>
        Model.Mesh(name, m => m.At(0, () => describe(m, Dice.For(name)), turned: (0, 90, 0)));

    /// <summary>
    /// Ends one step short of the lap, because the next lap's first item stands there: seven items
    /// run from -21 to 15.
    /// </summary>
    private static void Row(Model m, int count, Action<int> describe) =>
        m.Along((-Lap / 2, 0, 0), (Lap / 2 - Lap / count, 0, 0), count, describe);
}
