namespace Rumbleton.Content.Minigames.Portals;

/// <summary>What floats in each portal, as a sign of the game behind it.</summary>
internal static class Emblems
{
    public static readonly Mesh MoneyBag = Model.Mesh("Money bag", m =>
    {
        var cloth = Leaf.Lighter(0.1f);
        m.Ball(cloth, (0, -1.2, 0), (8.4, 7.6, 6));
        m.Cone(cloth, (0, 2, 0), (0, 4.8, 0), 1, 2.4);
        m.Ring(Wood, (0, 2.6, 0), 1.4, 0.8);
        m.At((0, -1.2, 3), () => m.Dollar(Cream), scaled: 1.1);
    }, Detail.Fine);

    /// <summary>A dollar sign, about four units tall, facing +z.</summary>
    public static void Dollar(this Model m, Colour colour)
    {
        m.Tube(colour, 0.36, 0.36, (-0.95, 0.95, 0), (0, 1.35, 0), (0.9, 0.75, 0), (0, 0, 0), (-0.9, -0.75, 0), (0, -1.35, 0), (0.95, -0.95, 0))
            .Even().NoInk();
        m.Capsule(colour, (0, -2, 0), (0, 2, 0), 0.22).Even().NoInk();
    }
}
