/*
 * Describes pony-drawn carts that differ only in coat colour and load. Cart supplies what they
 * share: it asks Stable for a design with a pony, then draws wheels, bed and shafts and calls the
 * given load lambda in the same shifted frame. A load is therefore drawn as if the cart stood at
 * the origin. The bed's top is near y 2.65, and the larger loads reach below it so that no gap
 * shows under their rounded edges. The sweet cart copies its finished design using with and
 * replaces the noise alone.
 */
using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>The fantasy world's everyday traffic.</summary>
internal static class Carts
{
    public static readonly VehicleDesign Hay = Cart("Hay cart", Wood, m =>
    {
        m.Box(Sun, (0, 3.6, -0.2), (3.8, 2.8, 4), round: 1.2).Stripes(Sun.Darker(0.15f), 2, Lengthways, share: 0.15);
        m.Rider(Sky, (0, 4.5, 0.6));
        m.Cone(Sand, (0, 7, 0.6), (0, 8, 0.6), 1.5, 0.4);
    });

    public static readonly VehicleDesign Barrels = Cart("Barrel cart", Steel, m =>
    {
        // Two barrels of radius 1 lie side by side at x ±0.95, and the third rests in the dip
        // between them, at 4.9.
        foreach (var (x, y) in ((double, double)[])[(-0.95, 3.3), (0.95, 3.3), (0, 4.9)])
        {
            m.Cylinder(Wood.Lighter(0.15f), (x, y, -1.9), (x, y, 1.6), 1).Stripes(Slate, 2, Lengthways, share: 0.25);
        }
    });

    public static readonly VehicleDesign Apples = Cart("Apple cart", Cream, m =>
    {
        // Of the six apples, numbers 0 and 3 get the Go colour, so the two odd ones lie opposite
        // each other.
        m.At((0, 3, 0), () => m.Around(6, i => m.Ball(i % 3 == 0 ? Go : Red, (0, 0, 1.25), 1.5)));
        m.Ball(Red, (0, 3.8, 0), 1.6);
        m.Cylinder(Wood, (0, 3, -1.7), (0, 7, -1.2), 0.15);
        m.Cone(White, (0, 6.4, -1.2), (0, 7.6, -1.1), 2.2).Stripes(Teal, 2);
    });

    public static readonly VehicleDesign Wagon = Cart("Covered wagon", Wood.Darker(0.2f), m =>
    {
        m.Box(Cream, (0, 4.2, -0.1), (3.9, 3.8, 4.6), round: 1.3).Stripes(Sky, 3, Lengthways, share: 0.35);
        m.Disc(Slate, (0, 4.1, -2.44), 1.7).Turn(-90, 0, 0);
    });

    /// <summary>Stands in for the city's ice-cream van, tune and all.</summary>
    public static readonly VehicleDesign Sweets = Cart("Sweet cart", Pink, m =>
    {
        // The cone widens upwards from 0.8 to 1.7. The scoops and the cherry above overlap their
        // neighbours, so the stack has no gaps.
        m.Cone(Sand, (0, 2.4, 0), (0, 5, 0), 0.8, 1.7);
        m.Ball(Pink, (0, 5.6, 0), (3.8, 2.6, 3.8));
        m.Ball(White, (0, 6.9, 0), (2.6, 2, 2.6));
        m.Ball(Red, (0, 8.1, 0), 1);
    }) with
    { Noise = Sounds.IceCreamJingle };

    public static readonly VehicleDesign Coach = Cart("Royal coach", White, m =>
    {
        m.Ball(Violet, (0, 4.2, 0), (4, 4.2, 4.4)).Band(Sun, 3, 3.4)
            .Patch(Glass, (0, 4.6), (1.7, 1.5), Side.Right).Patch(Glass, (0, 4.6), (1.7, 1.5), Side.Left);
        m.Cylinder(Sun, (0, 6.1, 0), (0, 6.7, 0), 0.9);
        // The five points start inside the gold cylinder's radius of 0.9 and lean outwards as they
        // rise, which makes a crown.
        m.Around(5, _ => m.Cone(Sun, (0, 6.6, 0.65), (0, 7.6, 0.9), 0.3));
    });

    /// <summary>
    /// The shift of -2.5 puts the cart behind the pony, which stands at z 2.1. The shafts end at
    /// 5.2 in the cart's frame, or 5.2 - 2.5 = 2.7 outside it, and so reach alongside the animal.
    /// Move the pony or the cart and the shafts need a new length.
    /// </summary>
    private static VehicleDesign Cart(string name, Colour coat, Action<Model> load) =>
        Stable.WithPony(name, (4, 5, 9.6), coat, z: 2.1, scale: 0.8, m => m.At((0, 0, -2.5), () =>
        {
            m.CartWheels(4.4, 1.5, 0);
            m.Box(Wood, (0, 2, 0), (3.4, 1.3, 4.4), round: 0.2, taper: 1.08);
            m.Cylinder(Wood.Darker(), (1.2, 2, 2), (1.05, 2.2, 5.2), 0.16).Mirrored();
            load(m);
        }));
}
