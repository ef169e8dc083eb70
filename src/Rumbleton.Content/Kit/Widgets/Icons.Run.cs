/*
 * Makes icons by passing meshes to Of, which turns them into portraits. The pumpkin's mesh comes
 * from Pickups, while the cow and the flame are modelled here, straight through Model.Mesh and so
 * without the smoothness that Trinket sets.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Kit.Widgets;

// What a run counts and teaches.
public static partial class Icons
{
    public static Sprite Pumpkin { get; } = Of(Pickups.PumpkinMesh, outline: 0.4f);

    public static Sprite Cow { get; } = Of(Model.Mesh("Cow's head", m =>
    {
        m.Box(White, (0, 0.5, 0), (4.2, 4.2, 3.4), round: 1.5).Glow(0.3);
        // Kept outside the mirrored block so that only one eye has a patch.
        m.Ball(Slate, (1.05, 1.5, 0.75), (2.2, 2.3, 2.2)).NoInk();
        m.Box(Pink, (0, -1.3, 1), (4.4, 2.5, 3), round: 1.2).Glow(0.3);
        m.Mirror(() =>
        {
            m.Ball(White, (1, 1.1, 1.7), (1.2, 1.3, 0.6)).Glow(0.8).NoInk();
            m.Ball(Ink, (0.95, 1.05, 1.95), (0.65, 0.75, 0.4)).NoInk();
            m.Ball(Coral.Darker(), (0.9, -1.2, 2.45), (0.6, 0.8, 0.3)).NoInk();
            m.Ball(Slate, (2.7, 1.2, 0), (1.9, 1.1, 0.8));
            m.Cone(Sun, (1.2, 2.2, 0), (1.8, 3.7, 0), 0.6, 0.2);
        });
    }, Detail.Fine));

    public static Sprite Flame { get; } = Of(Model.Mesh("Flame", m =>
    {
        // Each smaller tongue stands further forward, its front at about z = 2.3, 3 and 3.55, so
        // it shows against the larger one. The yaw of 0 keeps them centred on each other in the
        // picture.
        Tongue(Red, (0, -3, 0), 2.3, 6.4);
        m.Mirror(() => Tongue(Red, (1.7, -1.6, 0), 0.9, 3.2));
        Tongue(Orange, (0, -2.7, 1.4), 1.6, 4.5).NoInk();
        Tongue(Sun, (0, -2.4, 2.6), 0.95, 2.7).NoInk();

        Modelling.Shape Tongue(Colour colour, Xyz foot, double radius, double height) => m.Turned(colour, foot,
            (0, 0), (0.7 * radius, 0.09 * height), (radius, 0.3 * height), (0.8 * radius, 0.52 * height),
                (0.3 * radius, 0.78 * height), (0, height)).Glow(0.6);
    }, Detail.Fine), yaw: 0);
}
