using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>What broken buildings and hydrants throw up and leave behind.</summary>
public static class Wreckage
{
    private const int RubbleVariants = 4;

    /// <summary>Longer than a frame, so that a collapse has been fitted to its building before it shows.</summary>
    private const float SettlingTime = 0.04f;

    private static readonly Colour[] Masonry = [Roof, Trim, Steel, Glass];

    private static readonly ParticleStyle Chips = Chunks(0, size: 2, reach: 9).Streaming(34) with { Life = (0.8f, 1.2f), Lift = (8, 24) };

    private static readonly Mesh[] Heaps = [.. Enumerable.Range(0, RubbleVariants).Select(Heap)];
    private static readonly Mesh[] Bricks = [.. Enumerable.Range(0, RubbleVariants).Select(Walls)];

    /// <summary>Each fills a plot 10 units square, and is stretched to the building that fell.</summary>
    public static SceneObject[] Rubble() => [.. Heaps.Zip(Bricks, (heap, bricks) => Lying(heap).With(Lying(bricks)))];

    public static SceneObject Fountain() => Effect.Of(
            "Fountain",
            Puffs(0, size: 2, reach: 0, Water, Ice, White).Streaming(46) with
            {
                Shape = EmitterShape.Ring(0.2f),
                Life = (1, 1.2f),
                Speed = (0.5f, 4.5f),
                Lift = (30, 38),
                Drag = 0,
                Gravity = 62,
                Stretch = new(1, 1.4f, 1),
                SizeOverLife = [0.7f, 1, 1.1f, 0.8f, 0.4f],
                GlowOverLife = [0.6f],
            })
        .And((0, 0.7, 0), ShockRing(5, White).Repeating(every: 0.4f) with { Life = 0.8f })
        .With(Model.Mesh("Puddle", m => m.Disc(Water, (0, 0.5, 0), 10, 9)).Shown(castsShadow: false))
        .Sounding(Sounds.Fountain);

    /// <summary>Dust from the roof's edges as it sinks, a ring of it on the ground, and chunks in the building's colour.</summary>
    public static SceneObject Collapse()
    {
        var eaves = Puffs(0, size: 5, reach: 1, Dust, White).Streaming(6, seconds: 0.6f) with { Shape = EmitterShape.Box(1, 1, 10) };
        var dust = new FallingBuildingParticle
        {
            particle1 = Effect.Layer(eaves).Get<ParticleSystem>(),
            particle2 = Effect.Layer(eaves).Placed(0, turned: (0, 90, 0)).Get<ParticleSystem>(),
        };

        // Both are described for a plot one unit square.
        var rolling = Puffs(11, size: 8, reach: 0, Dust, White, Pavement) with
        {
            Delay = SettlingTime,
            Shape = EmitterShape.Ring(0.55f),
            PerSecond = 12,
            Duration = 0.9f,
            Life = (0.7f, 1.15f),
            Speed = (8, 18),
            Lift = (2, 10),
            Drag = 3.5f,
            Gravity = -4,
        };
        var chunks = Chunks(9, size: 3.4f, reach: 11) with
        {
            Delay = SettlingTime,
            Shape = EmitterShape.Ring(0.35f),
            PerSecond = 10,
            Duration = 0.5f,
            Lift = (12, 32),
        };
        var fittings = chunks with { Bursts = [new(3)], PerSecond = 0, Size = (1, 2), Colours = [Trim, Glass] };
        var display = new CollapseDisplay
        {
            dust = dust,
            ground = Effect.Layer(rolling),
            roof = Effect.Of("Chunks", chunks, fittings).Get<ParticleSystem>(),
        };
        return new SceneObject("Collapse", dust, display, dust.particle1.Owner, dust.particle2.Owner, display.ground, display.roof.Owner)
            .With(new RandomAudioClipOnAwake { clips = Sounds.Collapses });
    }

    /// <summary>Makes a building's template shudder and shed chips while it is hit.</summary>
    public static void AddShudder(BuildingPiece building, MeshRenderer look)
    {
        var chips = new ParticleSystem { Style = Chips, Surface = look, PlayOnEnable = false };
        building.Owner.With(new BuildingShudder { building = building, look = look, chips = chips }, new SceneObject("Chips", chips));
    }

    private static SceneObject Lying(Mesh mesh) => mesh.Shown(Materials.Scenery, castsShadow: false);

    private static Mesh Heap(int variant) => Model.Mesh($"Rubble {variant}", m =>
    {
        var dice = Dice.For($"Rubble {variant}");
        m.Box(Soot.Darker(0.15f), (0, 0.1, 0), (9.6, 0.6, 9.6), round: 0.3, taper: 0.9);
        m.Dome(Soot.Lighter(0.15f), (dice.Range(-1f, 1), 0.2, dice.Range(-1f, 1)), (6.5, 2.6, 6));
        m.Box(Slate, (2, 1.3, -1.5), (0.35, 0.3, 4.4)).Turn(22, 35 + 70 * variant, 0);
        Strew(m, dice, count: 4, Masonry);
    });

    /// <summary>The stump of a corner and some blocks, in white: they take the colour of the building that fell.</summary>
    private static Mesh Walls(int variant) => Model.Mesh($"Walls {variant}", m => m.At(0, turned: (0, 90 * variant, 0), describe: () =>
    {
        m.Slab(White, (-4.2, 0, 4.1), 0.6, (0, 0), (4.6, 0), (4, 1.1), (2.6, 1.2), (1.8, 2.3), (0, 2.9));
        m.Box(White, (-4, 0.8, 2.6), (0.6, 1.6, 3));
        Strew(m, Dice.For($"Walls {variant}"), count: 5, White);
    }));

    private static void Strew(Model m, Dice dice, int count, params Colour[] colours) => m.Around(count, _ =>
        m.Box(dice.Pick(colours), (0, 1, dice.Range(1.2f, 3.8f)), (dice.Range(1.3f, 2.4f), 0.9, dice.Range(1, 1.6f)))
            .Turn(dice.Range(-25, 25), dice.Range(0, 180), dice.Range(-20, 20)));
}
