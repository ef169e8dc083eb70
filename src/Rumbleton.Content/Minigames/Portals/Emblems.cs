/*
 * Models emblems that MiniGame.All gives to its games and that MiniGame also turns into icons.
 * Dollar extends Model, so that any mesh can draw the same sign; here the money bag does.
 */
using Rumbleton.Content.Minigames.WhackAWorm;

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
        // The bag is 6 deep and centred at z 0, so z 3 sets the sign on its front, level with the
        // bag's middle.
        m.At((0, -1.2, 3), () => m.Dollar(Cream), scaled: 1.1);
    }, Detail.Fine);

    public static readonly Mesh Wings = Model.Mesh("Winged flame", m =>
    {
        m.Mirror(() => m.At((1, -0.5, -0.5), () =>
            m.WebbedWing(Slate, Violet, Pink, wrist: (7, 7), (13.5, 3), (11.5, -3.6), (6.4, -5.4)), scaled: 0.42));
        m.Turned(Sun, (0, -3.4, 0), (0, 0), (1.7, 0.6), (2.4, 2.1), (1.8, 4), (0.7, 6), (0, 8)).Glow(0.5).Patch(Cream, (0, -1), (2, 2.8));
    }, Detail.Fine);

    public static readonly Mesh Worm = Model.Mesh("Worm's head", m => m.At((0, -0.6, 0), () => Worms.Face(m), scaled: 0.45), Detail.Fine);

    /// <summary>A dollar sign, about four units tall, facing +z.</summary>
    public static void Dollar(this Model m, Colour colour)
    {
        // The curve's second half is its first half turned about the middle, so a moved point
        // needs its opposite moved too: (0.9, 0.75) pairs with (-0.9, -0.75).
        m.Tube(colour, 0.36, 0.36, (-0.95, 0.95, 0), (0, 1.35, 0), (0.9, 0.75, 0), (0, 0, 0), (-0.9, -0.75, 0), (0, -1.35, 0), (0.95, -0.95, 0))
            .Even().NoInk();
        m.Capsule(colour, (0, -2, 0), (0, 2, 0), 0.22).Even().NoInk();
    }
}
