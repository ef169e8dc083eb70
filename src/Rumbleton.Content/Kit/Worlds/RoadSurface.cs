using static Rumbleton.Content.Kit.Worlds.Terrain;

namespace Rumbleton.Content.Kit.Worlds;

/// <summary>Models the pieces of one style of road: tarmac a kerb's height below the verges on either side.</summary>
/// <param name="Paint">The colour of its centre line, if it has one.</param>
public sealed record RoadSurface(Colour Tarmac, Colour Verge, Colour Kerb, Colour? Paint)
{
    private const double Half = Across / 2;
    private const double Carriageway = 8.2;
    private const double Bed = -0.45;
    private const double KerbWidth = 0.5;
    private const double OnBed = Bed + 0.03;

    /// <summary>How wide the pavement is, from a lot's edge to the kerb.</summary>
    public const float PavementWidth = (float)(Half - Carriageway);

    public bool HasZebras { get; init; }

    /// <summary>Describes what lies all over a piece's bed, around its middle. The verges hide what lies under them.</summary>
    public Action<Model>? Paving { get; init; }

    /// <summary>How far from its centre line the road graph expects a straight's origin to be: 0 in the fantasy world.</summary>
    public float StraightOffset { get; init; } = RoadPieces.StraightOffset;

    public GroundDesign Crossing(string name) => Piece(name, m => m.Around(4, _ =>
    {
        InnerCorner(m);
        Zebra(m);
    }));

    public GroundDesign Tee(string name) => Piece(name, m => m.Around(4, side =>
    {
        if (side == 0) Side(m);
        else Zebra(m);
        if (side is 1 or 2) InnerCorner(m);
    }));

    public GroundDesign Bend(string name) => Piece(name, m =>
    {
        m.At(0, () => InnerCorner(m), turned: (0, 270, 0));
        m.At((-Half, 0, Half), () =>
        {
            const int Steps = 10;
            for (int step = 0; step < Steps; step++)
            {
                double from = 90 + 90.0 * step / Steps, to = from + 90.0 / Steps;
                Curb(m, Polar(from, Half + Carriageway), Polar(to, Half + Carriageway), ToEdge(from), ToEdge(to));
            }

            foreach (int angle in (int[])[110, 160]) Dash(m, Polar(angle, Half) + (0, OnBed, 0), angle);
        });

        static Xyz ToEdge(double angle) =>
            Polar(angle, Across / Math.Max(Math.Abs(Polar(angle, 1).Vector.X), Math.Abs(Polar(angle, 1).Vector.Z)));
    });

    public GroundDesign Straight(string name, bool manhole = false) => Piece(name, offset: -StraightOffset, describe: m =>
    {
        m.Around(2, _ => Side(m));
        m.Along((-Half * 2 / 3, OnBed, 0), (Half * 2 / 3, OnBed, 0), 3, _ => Dash(m, 0, yaw: 0));
        if (!manhole) return;
        m.Disc(Tarmac.Lighter(0.1f), (3, OnBed + 0.03, 4.4), 1.9);
        m.Disc(Tarmac.Darker(0.25f), (3, OnBed, 4.4), 2.5);
    });

    private static Xyz Polar(double degrees, double radius) => Rotations.Yaw((float)degrees).Rotate(Vectors.Forward) * (float)radius;

    private GroundDesign Piece(string name, Action<Model> describe, double offset = 0) => new(name, m => m.At((0, 0, offset), () =>
    {
        describe(m);
        m.At((0, OnBed, 0), () => Paving?.Invoke(m));
        m.Floor(Tarmac, (0, Bed, 0), Across, Across);
    }))
    { IsRoad = true };

    /// <summary>The verge along the north side.</summary>
    private void Side(Model m)
    {
        Curb(m, (-Half, 0, Carriageway), (Half, 0, Carriageway), (-Half, 0, Half), (Half, 0, Half));
        if (!HasZebras) return;
        m.Along(OnLayer(1, -Half * 0.75, 9.85), OnLayer(1, Half * 0.75, 9.85), 4, _ => m.Floor(Verge.Darker(0.08f), 0, 0.2, 2.3));
    }

    /// <summary>The rounded verge in the north-east corner.</summary>
    private void InnerCorner(Model m) => m.At((Half, 0, Half), () =>
    {
        for (int angle = 180; angle < 270; angle += 30)
            Curb(m, Polar(angle, Half - Carriageway), Polar(angle + 30, Half - Carriageway), 0, 0);
    });

    /// <summary>A length of kerb from one point to another, with the verge behind it as far as two more.</summary>
    private void Curb(Model m, Xyz from, Xyz to, Xyz behindFrom, Xyz behindTo)
    {
        Xyz top = (0, Level, 0), bed = (0, Bed, 0);
        Xyz inFrom = Vectors.MoveTowards(from, behindFrom, (float)KerbWidth);
        Xyz inTo = Vectors.MoveTowards(to, behindTo, (float)KerbWidth);
        m.Face(Kerb, Vectors.Up, from + top, to + top, inTo + top, inFrom + top);
        m.Face(Verge, Vectors.Up, inFrom + top, inTo + top, behindTo + top, behindFrom + top);
        m.Face(Kerb.Darker(0.2f), from + to - behindFrom - behindTo, from + bed, to + bed, to + top, from + top);
    }

    private void Dash(Model m, Xyz at, double yaw)
    {
        if (Paint is { } paint) m.Floor(paint, at, 3.4, 0.45).Turn(0, yaw, 0);
    }

    private void Zebra(Model m)
    {
        if (HasZebras) m.Along((-6, OnBed, 9.4), (6, OnBed, 9.4), 6, _ => m.Floor(Trim.Darker(0.08f), 0, 1.25, 3));
    }
}
