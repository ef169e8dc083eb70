using static Rumbleton.Content.Vehicles.Coachwork;

namespace Rumbleton.Content.Vehicles;

/// <summary>The ponies and people of the fantasy world, and how they move.</summary>
internal static class Stable
{
    public static readonly Colour Skin = Colour.Hex(0xFFC9A0);

    private const string ForeLegs = "Fore legs";
    private const string HindLegs = "Hind legs";

    private static readonly AnimationClip Gallop = Clip.Loop("Gallop", 0.4, c =>
    {
        c.Move(VehicleDesign.BodyName).Hops((0, 0.35, 0));
        c.Turn(ForeLegs).Wave((38, 0, 0));
        c.Turn(HindLegs).Wave((38, 0, 0), lag: 0.4);
    });

    /// <summary>A design with a galloping pony in it, whose middle is at this z.</summary>
    public static VehicleDesign WithPony(string name, Xyz size, Colour coat, double z, double scale, Action<Model> rest)
    {
        return new(name, size, m =>
        {
            m.At((0, 0, z), () => Pony(m, coat), scaled: scale);
            rest(m);
        })
        { Pieces = [Legs(ForeLegs, 1.1), Legs(HindLegs, -1.1)], Motion = Gallop };

        VehicleDesign.Piece Legs(string pair, double offset) =>
            new(pair, (0, 2 * scale, z + offset * scale), m => m.At(0, scaled: scale, describe: () =>
                m.Cylinder(coat, (0.65, 0.2, 0), (0.65, -2, 0), 0.45).Band(Tyre, -2.1, -1.5).Ink(0.6).Mirrored()));
    }

    /// <summary>A round little person, sitting. The hat is the caller's: the head's middle is 2.1 above the seat.</summary>
    public static void Rider(this Model m, Colour clothes, Xyz seat)
    {
        m.Ball(clothes, seat + (0, 0.7, 0), (1.9, 2, 1.7));
        m.Ball(Skin, seat + (0, 2.1, 0), 1.6).Ink(0.6);
    }

    /// <summary>A person in a closed helmet with a red plume.</summary>
    public static void Knight(this Model m, Colour armour, Xyz seat) => m.At(seat, () =>
    {
        m.Ball(armour, (0, 0.8, 0), (2.3, 2.2, 2));
        m.Capsule(armour, (0, 2.2, 0), (0, 2.7, 0), 1.05).Band(Ink, 2.3, 2.7);
        m.Tube(Alarm, 0.35, 0.6, (0, 3.6, 0), (0, 4.4, -0.6), (0, 4, -1.6)).Glow(0.4);
    });

    private static void Pony(Model m, Colour coat)
    {
        var mane = coat.Darker(0.6f);
        m.Capsule(coat, (0, 2.6, -1), (0, 2.6, 1), 1.2);
        m.Capsule(coat, (0, 3, 1.2), (0, 4.5, 1.9), 0.85, 0.75);
        m.Capsule(coat, (0, 4.7, 2), (0, 4.2, 3.2), 0.85, 0.7).Band(Cream, 3.1, 4, Lengthways);
        m.Cone(coat, (0.45, 5.2, 1.7), (0.6, 6.2, 1.6), 0.3).Ink(0.4).Mirrored();
        m.Ball(Ink, (0.72, 4.9, 2.45), 0.35).NoInk().Mirrored();
        m.Capsule(mane, (0, 5.3, 1.5), (0, 3.8, 0.5), 0.42).Ink(0.5);
        m.Capsule(mane, (0, 3.1, -2.1), (0, 2, -2.7), 0.3, 0.45).Ink(0.5);
    }
}
