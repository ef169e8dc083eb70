/*
 * Describes the cow in two pieces, a still body that ABDUCT applies to and a head that rocks about
 * a pivot at the neck.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Props;

/// <summary>The animals that a flying saucer comes for, in any world.</summary>
public static class Livestock
{
    public static readonly PieceDesign Cow = new PropDesign("Cow", LargeProp, m =>
    {
        m.Box(White, (0, 3.1, 0), (3.4, 3, 5.4), round: 1.1);
        m.Around(2, _ => m.Ball(Slate, (0.85, 3.7, 0.9), (2, 2.1, 2.2)));
        m.Along((0, 0, -1.6), (0, 0, 1.6), 2, _ => m.Mirror(() => m.Post(White, (1, 0, 0), 2.2, 0.5).Band(Slate, 0, 0.5)));
        m.Dome(Pink, (0, 1.8, -0.6), 1.5).Turn(180, 0, 0);
    })
    { Destroyed = PropPiece.DestroyType.ABDUCT }.Moving(Motions.Rock((14, 8, 0), 2.6), (0, 4, 2.4), m =>
    {
        m.Box(White, (0, 0.5, 0.9), (2.4, 2.4, 2.2), round: 0.8);
        m.Box(Pink, (0, -0.1, 2), (2.2, 1.3, 1.3), round: 0.5);
        // The head is measured from the pivot at (0, 4, 2.4), not from the ground. Mirror draws
        // the other eye, horn and ear, so only the side with positive x is described.
        m.Mirror(() =>
        {
            m.Ball(Ink, (0.65, 1, 1.95), 0.5);
            m.Cone(Sand, (0.7, 1.5, 0.7), (1.1, 2.6, 0.7), 0.3);
            m.Ball(Ink, (1.6, 1, 0.6), (1.2, 0.6, 0.4));
        });
    });
}
