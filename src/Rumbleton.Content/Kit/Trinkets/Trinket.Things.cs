/*
 * Builds fixed meshes for objects such as a lock, a trophy and a clipboard, each once, when the
 * class initialises, and keeps them in static properties. Each initialiser hands Fine a callback
 * that adds coloured shapes to a model, with small overlaps so that parts join without gaps.
 * Fronts face +z, so details that must show are given a larger z than what they lie on. Paired
 * parts are described at positive x only and then mirrored.
 */
namespace Rumbleton.Content.Kit.Trinkets;

// Everyday things that stand for a screen or a state.
public static partial class Trinket
{
    /// <summary>A little television with a play sign.</summary>
    public static Mesh Video { get; } = Fine("Video", m =>
    {
        m.Box(Coral, 0, (6.2, 4.8, 2.6), round: 1).Glow(Shine);
        m.Box(Cream, (0, 0, 1.15), (4.9, 3.5, 0.6), round: 0.3).Glow(0.6).Ink(0.5);
        // The tip is at negative x because, seen from the front, +x lies to the viewer's left.
        m.Slab(Slate, (0, 0, 1.5), 0.4, (0.8, 1.15), (0.8, -1.15), (-1.2, 0)).NoInk();
        m.Capsule(Steel, (0.2, 2.4, 0), (1.3, 3.5, 0), 0.18).Ink(0.7).Mirrored();
        m.Ball(Sun, (1.4, 3.6, 0), 0.85).Mirrored();
    });

    public static Mesh Lock { get; } = Fine("Lock", m =>
    {
        // Both ends stop at y = 0, inside the body, whose top is at -1.1 + 3.9 / 2 = 0.85, so the
        // open ends stay hidden.
        m.Tube(Trim, 0.48, 0.48, (1.45, 0, 0), (1.45, 1.7, 0), (0.9, 2.7, 0), (0, 3, 0), (-0.9, 2.7, 0), (-1.45, 1.7, 0), (-1.45, 0, 0));
        m.Box(Sun, (0, -1.1, 0), (5, 3.9, 2), round: 0.8).Glow(Shine).Patch(Ink, (0, -0.75), (1.2, 1.2))
            .Patch(Ink, (0, -1.55), (0.55, 1.4), squareness: 0.6);
    });

    public static Mesh Trophy { get; } = Fine("Trophy", m =>
    {
        // The profile pairs are radius and height above the foot: the lip, 5 above -2.2, comes to
        // y = 2.8, where the ring is laid.
        m.Turned(Sun, (0, -2.2, 0), (0, 0), (1.3, 0.05), (0.55, 0.7), (0.5, 1.4), (1.5, 2.2), (2.05, 3.5), (2.15, 5), (0, 5.05)).Glow(Shine);
        m.Ring(Gold, (0, 2.8, 0), 2.05, 0.55).Glow(Shine);
        m.Tube(Sun, 0.3, 0.3, (1.9, 2.1, 0), (3, 2.1, 0), (3, 0.9, 0), (1.5, 0.1, 0)).Glow(Shine).Mirrored();
        m.Box(Wood, (0, -2.7, 0), (3.6, 1.2, 2.8), round: 0.3);
        m.Slab(Cream, (0, 1.25, 1.95), 0.5, StarOutline(1)).Glow(0.6).Ink(0.4);
    });

    public static Mesh Calendar { get; } = Fine("Calendar", m =>
    {
        m.Box(White, 0, (5.6, 5.6, 1.2), round: 0.6).Band(Coral, 1.2, 3).Glow(Shine);
        m.Capsule(Steel, (1.4, 2.1, 0.6), (1.4, 3.2, 0.3), 0.34).Ink(0.7).Mirrored();
        for (int day = 0; day < 6; day++)
        {
            // Remainder gives the column and quotient the row: day 4 is column 1, row 1, so it
            // sits at (0, -1.45) as the one marked tile.
            m.Box(day == 4 ? Go : Roof, (1.55 - day % 3 * 1.55, 0.1 - day / 3 * 1.55, 0.6), (1.1, 1.1, 0.3), round: 0.15)
                .Glow(Shine).NoInk();
        }
    });

    public static Mesh Clipboard { get; } = Fine("Clipboard", m =>
    {
        m.Box(Wood.Lighter(0.15f), 0, (5.2, 6.4, 0.7), round: 0.35).Glow(Shine);
        m.Box(White, (0, -0.2, 0.4), (4.1, 5.1, 0.2)).Glow(0.6).NoInk();
        m.Box(Steel, (0, 2.9, 0.5), (2.4, 1.2, 0.8)).Ink(0.7);
        // The callback's coordinates are relative to each of the three points, so one description
        // serves all the rows.
        m.Along((0, 1.2, 0.55), (0, -1.7, 0.55), 3, line =>
        {
            m.Ball(line < 2 ? Go : Roof, (1.25, 0, 0), (0.95, 0.95, 0.3)).Glow(Shine).NoInk();
            m.Capsule(Slate, (0.2, 0, 0), (-1.4, 0, 0), 0.2).NoInk();
        });
    });

    public static Mesh AlarmClock { get; } = Fine("Alarm clock", m =>
    {
        m.Cylinder(White, (0, 0, -0.8), (0, 0, 0.7), 2.3).Glow(0.6).NoInk();
        // A ring lies flat round the y axis, as on the trophy, until this turn stands it up round
        // the face.
        m.Ring(Coral, 0, 2.3, 0.85).Turn(90, 0, 0).Scale((1, 1, 2.4)).Glow(Shine);
        m.Ball(Sun, (1.85, 2.55, 0), (2.1, 1.3, 1.8)).Turn(0, 0, -36).Glow(Shine).Mirrored();
        m.Capsule(Slate, (1.4, -2.1, 0), (1.9, -2.9, 0), 0.32).Mirrored();
        m.Capsule(Ink, (0, 0, 0.8), (0, 1.35, 0.8), 0.2).NoInk();
        m.Capsule(Ink, (0, 0, 0.8), (-0.85, -0.5, 0.8), 0.2).NoInk();
    });

    /// <summary>A glove whose forefinger points up.</summary>
    public static Mesh Hand { get; } = Fine("Hand", m =>
    {
        m.Ball(White, (-0.2, -1.1, 0), (3.7, 3.4, 2)).Glow(0.5);
        m.Capsule(White, (0.75, -0.4, 0), (0.75, 3, 0), 0.66, 0.6).Glow(0.5);
        m.Along((-0.3, 0.2, 0.3), (-1.75, -0.3, 0.3), 3, _ => m.Capsule(White, (0, -0.5, 0), (0, 0.3, 0), 0.52).Glow(0.5).Ink(0.7));
        m.Capsule(White, (1, -1.6, 0.3), (2.1, -0.6, 0.3), 0.58).Glow(0.5);
        m.Box(Sky, (-0.2, -2.9, 0), (3.1, 1.1, 2.2), round: 0.45).Glow(Shine);
    });
}
