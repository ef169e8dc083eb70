namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>Things that monsters carry and wear.</summary>
public static class Regalia
{
    public const string Weapon = "Weapon";

    private static readonly Xyz AtEase = (22, 0, -14);

    /// <summary>Puts a weapon in the right hand. It is described upright, with its grip at the origin.</summary>
    /// <param name="reach">How far from the grip its blows land.</param>
    public static void Wield(this Rig rig, Xyz grip, double reach, Action<Model> describe)
    {
        rig.Bone(Weapon, Pair.Right(Bones.Forearm), grip, m => m.At(grip, () => describe(m), turned: AtEase));
        rig.Point(Pair.Right(Points.Fist), Weapon, grip.Vector + Rotations.Euler(AtEase).Rotate(Vectors.Up * (float)reach));
    }

    /// <summary>A cape that flares out behind, from the nape of the neck down.</summary>
    public static Shape Cape(this Model m, Colour cloth, Xyz nape, double width, double length, Colour hem)
    {
        Xyz middle = nape + (0, -length * 0.46, -length * 0.2);
        double foot = middle.Vector.Y - length / 2;
        return m.Box(cloth, middle, (width, length, 1.2), round: 0.55).Taper(0.55, 1).Band(hem, foot - 1, foot + 1.3).Turn(24, 0, 0);
    }
}
