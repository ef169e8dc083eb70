/*
 * Describes everyday city traffic, with bodies made of a few rounded boxes plus wheels, lamps and
 * windows from Coachwork. Every body is centred on x 0, with the front at positive z. Flat panes
 * and marks sit 0.03 outside the face they cover, so a change to a box's size means moving them
 * too. Saloon and Taxi share the Car method, which the police car also calls from its own class.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>The city's everyday traffic.</summary>
internal static class Civilians
{
    public static readonly VehicleDesign Saloon = new("Saloon", (4, 4, 7.6), m => Car(m, Coral, Cream));

    public static readonly VehicleDesign Taxi = new("Taxi", (4, 4, 7.6), m =>
    {
        Car(m, Sun, Sun);
        m.Box(White, (0, 4.5, -0.4), (1.9, 0.8, 0.8), taper: 0.8).Glow(0.6);
        // The body is 4 wide, so its side is at 2 and the checks sit at 2.03. A quad faces forward
        // until turned, hence the 90 degrees about y.
        m.Along((0, 1.9, -2.4), (0, 1.9, 2.4), 5, _ => m.Quad(Ink, (2.03, 0, 0), 0.6, 0.5).Turn(0, 90, 0).Mirrored());
    });

    public static readonly VehicleDesign BubbleCar = new("Bubble car", (4, 4, 6), m =>
    {
        m.Wheels(4.1, 0.9, -1.7, 1.7);
        m.Box(Teal, (0, 1.7, 0), (3.8, 2, 6), round: 0.95);
        // The dome rises to 2.4 + 2 = 4.4, and the band from 3.75 upwards paints its crown white,
        // so one shape serves as both window and roof.
        m.Dome(Glass, (0, 2.4, -0.3), (3.4, 4, 4.2)).Band(White, 3.75, 5);
        m.Lamps(3.6, 1.9, front: 2.9, back: -2.95);
    });

    public static readonly VehicleDesign SportsCar = new("Sports car", (4, 3, 7.8), m =>
    {
        m.Wheels(4.3, 0.95, -2.3, 2.4);
        m.Box(Violet, (0, 1.4, 0), (4, 1.6, 7.8), round: 0.6).Band(White, -0.4, 0.4, Sideways);
        m.Cabin(Violet, (0, 2.2, -0.5), (3.3, 1.2, 3.6));
        m.Box(Sun, (0, 3.1, -3.4), (4.2, 0.3, 1));
        // The posts span y 2 to 3. They start inside the body, whose top is 2.2, and end inside
        // the spoiler, which begins at 2.95, so neither joint shows.
        m.Box(Slate, (1.2, 2.5, -3.3), (0.3, 1, 0.5)).Mirrored();
        m.Lamps(4, 1.6, front: 3.85, back: -3.9);
    });

    public static readonly VehicleDesign Pickup = new("Pickup", (4, 4.4, 8), m =>
    {
        m.Wheels(4.3, 1.1, -2.4, 2.4);
        m.Box(Sky, (0, 1.9, 0), (4, 1.9, 8), round: 0.5);
        m.Cabin(White, (0, 2.8, 0.9), (3.7, 1.7, 3));
        // Dark paint at 2.88, just over the body's top of 2.85, passes for a sunken load bed.
        m.Floor(Sky.Darker(0.5f), (0, 2.88, -2.2), 3.1, 2.7);
        // The slightly uneven positions keep the load from looking set out in a row.
        foreach (var (x, y, z) in ((double, double, double)[])[(0.8, 3.3, -2.8), (-0.8, 3.3, -2.7), (0, 3.4, -1.5)]) m.Ball(Orange, (x, y, z), 1.7);
        m.Lamps(4, 2.1, front: 4, back: -4);
    });

    public static readonly VehicleDesign Camper = new("Camper", (4, 5, 7.6), m =>
    {
        m.Wheels(4.2, 1, -2.2, 2.2);
        // The cream band covers y 2.7 to 5, the upper half, and so forms the two-tone paint behind
        // the windows.
        m.Box(Orange, (0, 2.7, 0), (4, 4, 7.6), round: 0.9).Band(Cream, 2.7, 5);
        m.Windows(4, 3.35, from: -2, to: 2, count: 3, size: 1.1);
        m.Quad(DarkGlass, (0, 3.3, 3.83), 2.5, 1.1);
        m.Ball(Teal, (0, 5, 0), (1.9, 0.5, 7)).Band(White, -0.2, 0.2, Sideways);
        m.Lamps(3.8, 1.9, front: 3.8, back: -3.8);
    });

    public static readonly VehicleDesign Bus = new("Bus", (4.2, 6, 10), m =>
    {
        m.Wheels(4.4, 1.05, -3, 3);
        m.Box(Leaf, (0, 3.2, 0), (4.2, 5, 10), round: 0.6).Band(Cream, 2.8, 4.9);
        m.Windows(4.2, 3.85, from: -3.6, to: 3.6, count: 5, size: 1.4);
        m.Quad(DarkGlass, (0, 3.8, 5.03), 3.1, 1.7);
        // The same kind of pane as at the front, but turned half a circle; without the turn it
        // would face into the bus.
        m.Quad(DarkGlass, (0, 3.85, -5.03), 3, 1.4).Turn(0, 180, 0);
        m.Along((0, 5.8, -2.2), (0, 5.8, 2.2), 2, _ => m.Box(Trim, 0, (2, 0.5, 2.2)));
        m.Lamps(4.2, 1.9, front: 5, back: -5);
    });

    public static readonly VehicleDesign IceCreamVan = new("Ice-cream van", (4, 5.4, 8), m =>
    {
        m.Wheels(4.2, 1, -2.4, 2.5);
        m.Box(Pink, (0, 1.7, 0), (4, 1.9, 8), round: 0.6);
        m.Box(Cream, (0, 3.7, -0.8), (3.9, 2.9, 6.2), round: 0.6);
        m.Quad(DarkGlass, (0, 3.7, 2.33), 2.8, 1.5);
        // The upper box is 3.9 wide, so its side is at 1.95 and the hatch at 1.98. The awning
        // above tilts down and outwards over it.
        m.Quad(DarkGlass, (1.98, 3.5, -1), 3.4, 1.3).Turn(0, 90, 0).Mirrored();
        m.Box(White, (2.2, 4.4, -1), (1.1, 0.25, 4)).Turn(0, 0, -25).Stripes(Coral, 3, Lengthways).Mirrored();
        // The cornet and its scoops climb past y 10, far above the 5.4 given as the van's height,
        // so that figure covers the bodywork only.
        m.Cone(Sand.Darker(0.1f), (0, 5, -1), (0, 7.4, -0.6), 0.3, 1.3);
        m.Ball(Pink, (0, 7.9, -0.5), (3, 2.2, 3));
        m.Ball(White, (0, 9, -0.4), (2.1, 1.7, 2.1));
        m.Ball(Red, (0, 10, -0.3), 0.9);
        m.Lamps(4, 1.9, front: 4, back: -4);
    })
    { Noise = Sounds.IceCreamJingle };

    /// <summary>The plain three-box car that others dress up.</summary>
    public static Shape Car(Model m, Colour paint, Colour roof)
    {
        m.Wheels(4.3, 1, -2.3, 2.3);
        m.Cabin(roof, (0, 2.5, -0.4), (3.6, 1.6, 4.2));
        m.Lamps(4, 1.85, front: 3.8, back: -3.8);
        return m.Box(paint, (0, 1.7, 0), (4, 1.8, 7.6), round: 0.6);
    }
}
