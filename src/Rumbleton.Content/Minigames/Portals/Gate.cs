/*
 * Builds the visible gate and moves it through four animation states. The open trigger leads
 * through Opening to Swirling, and the close trigger through Closing to Shut. The clips find their
 * targets by name, so the body, ring and pool must keep the names that the constants give them.
 * Dress reads the portal's colour and Owner, so both must be set before it is called.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Scenes;

namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The look of a portal: a turning ring around its picture, on a pool of light.</summary>
internal static class Gate
{
    private const float Radius = 10;
    private const string Body = "Gate", Ring = "Ring", Pool = "Pool";

    /// <summary>
    /// Turned upright inside the mesh, so that the clips can spin the ring's object about plain z.
    /// </summary>
    private static readonly Mesh RingMesh = Model.Mesh(Ring, m => m.At(0, turned: (90, 0, 0), describe: () =>
    {
        m.Ring(White, 0, Radius, 2.2).Glow(0.45);
        m.Around(8, _ => m.Tube(White, 1.35, 0.2, (Radius, 0.5, -0.6), (Radius + 1.5, 0.5, 1.6), (Radius + 1.7, 0.5, 4.6)).Glow(0.7));
    }));

    private static readonly Mesh PictureMesh = Model.Mesh("Picture", m => m.Disc(White, 0, 2 * Radius).Turn(90, 0, 0).Even().Mapped());
    private static readonly Mesh PoolMesh = Model.Mesh(Pool, m => m.Disc(White, (0, 0.7, 0), 2.4 * Radius).Even());

    /// <summary>
    /// Clip times run from 0 to 1, so a showing that starts at 2 does not come and the body stays
    /// hidden.
    /// </summary>
    private static readonly AnimationClip Shut = Clip.Once("Shut", 1, clip => clip.Show(Body, 2));

    private static readonly AnimationClip Opening = Clip.Once("Opening", 0.5, clip =>
    {
        clip.Show(Body, 0);
        clip.Scale(Body).From(0.05).To(1, 1, Ease.Overshoot);
    });

    private static readonly AnimationClip Swirling = Clip.Loop("Swirling", 4, clip =>
    {
        // A whole turn at an even speed ends where it began, so the loop shows no jump.
        clip.Turn(Ring).To(1, (0, 0, -360), Ease.Linear);
        clip.Scale(Ring).Wave(0.03, times: 4);
        clip.Scale(Pool).Wave((0.08, 0, 0.08), times: 4);
    });

    private static readonly AnimationClip Closing = Clip.Once("Closing", 0.45, clip =>
    {
        // Leaves a speck at 0.02 of full size, which the Shut state then hides.
        clip.Scale(Body).To(0.25, 1.12).To(1, 0.02, Ease.In);
        clip.Turn(Ring).To(1, (0, 0, 300), Ease.In);
    });

    /// <summary>Adds the gate to a portal's object, and wires its animator and its picture to the portal.</summary>
    public static void Dress(Portal portal, PortalWindow window)
    {
        var colour = portal.PortalColor;
        var picture = PictureMesh.Shown(window.Picture, castsShadow: false).With(new PortalEnabler { portalCam = window.Camera });
        portal.portalRenderTexture = picture.Get<MeshRenderer>();

        // Its outline shows through any tower that stands in front of it.
        var ring = RingMesh.Shown(new(Ring) { Colour = colour, Outline = 0.3f, Silhouette = colour.Lighter() });
        var pool = PoolMesh.Shown(new(Pool) { Shader = Shader.Translucent, Colour = colour.WithAlpha(0.5f) }, castsShadow: false);
        var sparkle = Effect.Layer(Styles.Twinkles(0, size: 4, reach: 0, White, colour.Lighter()).Streaming(7) with
        {
            Shape = EmitterShape.Ring(Radius + 2),
            Lift = (14, 36),
            Life = (0.8f, 1.2f),
        });
        var hum = new AudioSource { Clip = Sounds.PortalHum, Loop = true, PlayOnEnable = true, Range = 110 };
        // The extra 180 degrees turns the picture's face back towards the run's camera, which
        // looks along ViewAngles.Y.
        var upright = new SceneObject("Upright", ring, picture).Placed((0, Radius + 2, 0), (-22, RunCameras.ViewAngles.Y + 180, 0));

        portal.portalPlaneAnim = new()
        {
            States =
            [
                new(Shut.Name, Shut),
                new(Opening.Name, Opening) { Trigger = Portal.OpenTrigger, Then = Swirling.Name },
                new(Swirling.Name, Swirling),
                new(Closing.Name, Closing) { Trigger = Portal.CloseTrigger, Then = Shut.Name },
            ],
        };
        // The animator goes on the portal's object, since inside the switched-off body it could
        // not run to switch the body on.
        portal.Owner.With(portal.portalPlaneAnim, new SceneObject(Body, hum, upright, pool, sparkle).SwitchedOff());
    }
}
