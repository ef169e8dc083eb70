/*
 * Draws the scenery in layers and assembles it into two tiles of the same design in front of a
 * backdrop. Build makes the tiles, Tile fills each one stretch by stretch along z, and Flame adds
 * a fire to each brazier. Parallax is given the tiles but not the backdrop, which sits beside them
 * in the same object. Throughout, x falls from the course towards the volcanoes, and z runs along
 * the course.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Props;

namespace Rumbleton.Content.Minigames.Flappy;

/// <summary>What the demon flies over and under: lava, a shore with braziers, castles, volcanoes, and a roof of smoke.</summary>
internal static class LavaLand
{
    /// <summary>
    /// Also the camera's background in FlappyScene and the colour at the top of the backdrop's sky,
    /// so that the sky's upper edge does not show.
    /// </summary>
    public static readonly Colour Zenith = Colour.Hex(0x4A5FD0);

    private const double Lava = -3, Shore = -13, Bank = -1.8;

    /// <summary>Two tiles, of which one stretch is always in view as far back as the volcanoes.</summary>
    private const int TileLength = 240, Stretches = 10;
    /// <summary>
    /// The division is between whole numbers, 240 / 10 = 24, so Stretches must divide TileLength
    /// exactly or the stretches will not fill the tile.
    /// </summary>
    private const double Stretch = TileLength / Stretches;

    private static readonly Colour Basalt = Colour.Hex(0x6650A8), Haze = Colour.Hex(0xC9A6EE), Glow = Colour.Hex(0xFFDDB0);

    private static readonly Mesh Backdrop = Model.Mesh("Backdrop", m =>
    {
        // This floor covers x -16 to 10 and the next one 10 to 34. The fade begins at 7, so both
        // are the same red where they meet.
        m.Floor(Red.Darker(0.12f), (-3, Lava, 6), 26, 200).Glow().Fade(Orange, (7, 0, 0), (Shore - 3, 0, 0));
        m.Floor(Red.Darker(0.12f), (22, Lava, 6), 24, 200).Glow();
        m.Floor(Basalt.Lighter(0.25f), (-90, Bank - 0.3, 6), 150, 600).Glow().Fade(Haze, (Shore, 0, 0), (-160, 0, 0));
        m.At((-160, 0, 6), turned: (0, 90, 0), describe: () =>
        {
            // The two quads span heights -4 to 16 and 16 to 60, and share one colour at 16, where
            // they join.
            m.Quad(Glow, (0, 6, 0), 600, 20).Glow().Fade(Sky.Lighter(0.45f), (0, -4, 0), (0, 16, 0));
            m.Quad(Sky.Lighter(0.45f), (0, 38, 0), 600, 44).Glow().Fade(Zenith, (0, 16, 0), (0, 60, 0));
        });
    });

    private static readonly Mesh[] Shores = Several("Shore", (m, dice) =>
    {
        // Twelve places from -11 to 11 are 2 apart, and the next stretch starts at 24 - 11 = 13,
        // so the row keeps its spacing across the join.
        m.Along((Shore, Lava, -11), (Shore, Lava, 11), 12, _ =>
        {
            Column(m, dice, x: 0, height: dice.Range(0.7f, 1.9f));
            Column(m, dice, x: -2.2, height: dice.Range(1.5f, 3f));
        });
        m.Smoothness = 1.8;
        m.Along((0, Lava + 0.02, -10), (0, Lava + 0.02, 10), 7, i =>
        {
            m.Disc(i % 2 == 0 ? Sun : Orange, (dice.Range(-10f, 7), 0, 0), dice.Range(1f, 2), dice.Range(2f, 4)).Glow();
            m.Dome(i % 2 == 0 ? Basalt.Darker() : Sun, (dice.Range(-9f, 7), 0, 1.5), i % 2 == 0 ? (1.4, 0.6, 1.8) : 0.8).Glow(0.8);
        });
        m.Dome(Basalt.Darker(), (5.5, Lava, dice.Range(-9f, 9)), (2, 1.5, 3.2));
    });

    private static readonly Mesh[] Smoke = Several("Smoke", (m, dice) =>
    {
        m.Smoothness = 1.5;
        m.Along((0, 14.4, -10.5), (0, 14.4, 10.5), 8, _ =>
        {
            m.Ball(Basalt.Darker(0.3f), (1.5, dice.Range(-0.3f, 0.3f), 0), (3, 3.8, dice.Range(4.2f, 5.4f))).Glow(0.7);
            m.Ball(Basalt.Lighter(0.1f), (-4, dice.Range(0f, 0.7f), 1.5), (3, 4.2, dice.Range(4.4f, 6))).Glow(0.7);
        });
    });

    private static readonly Mesh[] Hills = Several("Hills", (m, dice) =>
    {
        m.Smoothness = 1.4;
        m.Dome(Violet.Lighter(0.12f), (-62, Bank - 1, 0), (16, dice.Range(10f, 18), 34)).Glow(0.5);
        m.Dome(Basalt.Lighter(0.18f), (-30, Bank - 0.5, dice.Range(-4f, 4)), (10, dice.Range(5f, 7), 20)).Glow(0.3);
    });

    private static readonly Mesh Volcano = Model.Mesh("Volcano", m =>
    {
        m.Turned(Haze, 0, (34, 0), (19, 8), (10, 18), (6, 26), (4.5, 26.5), (0, 25)).Glow(0.65).Fade(Violet.Lighter(0.2f), 0, (0, 26, 0));
        m.Ball(Orange.Lighter(0.2f), (0, 26, 0), (12.5, 3.4, 12.5)).Glow();
        m.Smoothness = 0.7;
        // At height 18 the cone's radius is 10 and the long streams end at 9.6, bedded in the
        // slope. A change to the cone's outline must be matched here.
        m.Around(7, i => m.Capsule(Orange.Lighter(0.2f), (0, 25.4, 5.2), i % 2 == 0 ? (0, 18, 9.6) : (0, 22, 7.3), 1.5, 1).Glow());
        m.Along((0, 31, -1), (0, 43, -13), 4, i => m.Ball(Cream, (0, 0, i % 2 * 2), (5 + 2 * i, 4.5 + 1.5 * i, 6 + 3 * i)).Glow(0.8));
    });

    private static readonly Mesh Brazier = Model.Mesh("Brazier", m =>
    {
        m.Cone(Slate, (0, -3.4, 0), (0, -0.8, 0), 0.6, 0.3);
        m.Cone(Slate.Lighter(0.1f), (0, -1, 0), (0, -0.2, 0), 0.4, 0.95).Band(Sun, -0.42, -0.1);
    }, Detail.Fine);

    private static readonly Mesh Ember = Model.Mesh("Ember", m => m.Box(White, 0, 1, round: 0.15).Glow(0.8));

    public static Parallax Build(float scrollSpeed)
    {
        SceneObject[] tiles = [Tile().Placed(0), Tile().Placed((0, 0, TileLength))];
        var parallax = new Parallax { tilesInParallax = tiles, endTile = tiles[^1], tileLength = TileLength, scrollSpeed = scrollSpeed };
        new SceneObject("Scenery", [parallax, Backdrop.Shown(new("Backdrop") { Shader = Shader.Flat, DrawOrder = 10 }), .. tiles]);
        return parallax;
    }

    private static SceneObject Tile()
    {
        var tile = new SceneObject("Tile");
        PieceDesign[] castles = [Castles.Keep, Castles.RoundTowers[1], Castles.Gatehouse, Castles.Watchtower];
        for (int i = 0; i < Stretches; i++)
        {
            // Centres the stretches on the tile's own middle, from -108 for the first to 108 for
            // the last. The other tile's first is at 240 - 108 = 132, one stretch further on.
            double z = (i + 0.5) * Stretch - TileLength / 2;
            SceneObject Put(Mesh mesh, Xyz at, double scale = 1, double yaw = 0) =>
                tile.AddChild(mesh.Shown().Placed(at + (0, 0, z), (0, yaw, 0), scale));

            foreach (var layer in (Mesh[][])[Shores, Smoke, Hills]) Put(layer[i % layer.Length], 0);
            // Stretches 1, 4 and 7 get a volcano, at x -122, -113 and -104 and at scales 0.8, 1.05
            // and 0.8.
            if (i % 3 == 1) Put(Volcano, (-125 + i * 3, Bank - 1, 0), 1.05 - i % 2 * 0.25);
            Put(castles[i % castles.Length].Mesh, (-46, Bank - 0.3, 11), 0.34, yaw: 70).Get<MeshRenderer>().Tint = Haze;
            Put(Countryside.Crystals[i % 2].Mesh, (-19, Bank, -6), 0.5, yaw: 50 * i);
            Put(Countryside.DeadTree.Mesh, (-22, Bank, 1), 0.5, yaw: 70 * i);
            // The brazier's foot is 3.4 below its origin, so a height of 0.4 stands it at the
            // lava's level, -3.
            tile.AddChild(Brazier.Shown().With(Flame()).Placed((Shore + 1.6, 0.4, z + 7)));
        }

        return tile;
    }

    private static SceneObject Flame()
    {
        SceneObject Cube(Colour colour)
        {
            var cube = Ember.Shown();
            cube.Get<MeshRenderer>().Tint = colour;
            return cube;
        }

        var fire =
            new DemonFire { mainCube = Cube(Styles.Ember), smallCubes = [.. Styles.Fire.Select(Cube)], maxHeight = 1.8f, ySpeed = 2.6f, speed = 160 };
        return new SceneObject("Flame", [fire, fire.mainCube, .. fire.smallCubes]).Placed(0, scaled: 1.4);
    }

    /// <summary>
    /// The box runs from -0.4 up to the given height, which sinks its foot in the lava. The z of x
    /// / 2 shifts the back row by 1.1, about half the spacing, so that its columns stand behind the
    /// gaps in front.
    /// </summary>
    private static void Column(Model m, Dice dice, double x, double height) =>
        m.Box(Basalt.Lighter(dice.Range(0, 0.2f)), (x, height / 2 - 0.2, x / 2), (2.2, height + 0.4, 1.9), round: 0.25)
            .Turn(0, dice.Range(-25f, 25), 0).Fade(Coral, (0, 0.9, 0), (0, -0.6, 0));

    /// <summary>Three versions of one stretch of a layer.</summary>
    private static Mesh[] Several(string name, Action<Model, Dice> describe) =>
        [.. Enumerable.Range(1, 3).Select(i => Model.Mesh($"{name} {i}", m => describe(m, Dice.For($"{name} {i}"))))];
}
