/*
 * Builds the overlay that hides the screen while a portal is passed, and the animator that drives
 * it. The show trigger of the PortalTransition plays Closing, which grows the whirl and ends by
 * calling OnPortalShown. The hide trigger plays Opening, which shrinks it and ends by calling
 * OnPortalHidden. Build also hands out the transition and the coloured disc for the caller to
 * keep.
 */
using Rumbleton.Content.Screens;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The whirl of colour that swallows the screen on the way through a portal.</summary>
internal static class PortalCurtain
{
    private const float Seconds = 0.6f;

    /// <summary>Enough to cover the corners of the widest window.</summary>
    private const float Diameter = 2000;

    private const string Cover = "Cover", Whirl = "Whirl";

    private static readonly Sprite Arms = new TrianglesSprite(Spiral.FineTriangles);

    /// <summary>
    /// Times are shares of the clip, so a start of 2 lies past its end and the cover stays hidden.
    /// Closed starts at 0 and shows it throughout.
    /// </summary>
    private static readonly AnimationClip Opened = Clip.Once("Opened", 1, clip => clip.Show(Cover, 2));
    private static readonly AnimationClip Closed = Clip.Once("Closed", 1, clip => clip.Show(Cover, 0));

    private static readonly AnimationClip Closing = Clip.Once("Closing", Seconds, clip =>
    {
        clip.Show(Cover, 0);
        clip.Scale(Whirl).From(0).To(1, 1, Ease.In);
        // The angle falls from 220 to 0 here and on to -220 in Opening, so the whirl keeps turning
        // one way through both.
        clip.Turn(Whirl).From((0, 0, 220)).To(1, 0, Ease.Linear);
        clip.Event<AudioSource>(0, source => source.PlayOneShot(Sounds.Portal));
        clip.Event<PortalTransition>(1, transition => transition.OnPortalShown());
    });

    private static readonly AnimationClip Opening = Clip.Once("Opening", Seconds, clip =>
    {
        clip.Show(Cover, 0, 1);
        clip.Scale(Whirl).To(1, 0, Ease.Out);
        clip.Turn(Whirl).To(1, (0, 0, -220), Ease.Linear);
        clip.Event<PortalTransition>(1, transition => transition.OnPortalHidden());
    });

    public static Overlay Build(Colour colour, bool startsClosed, out PortalTransition transition, out Image tinted)
    {
        // Made before the animator, whose states take their triggers from its fields.
        transition = new();
        transition.portalAnimator = new()
        {
            States =
            [
                new("Waiting", startsClosed ? Closed : Opened),
                new(Closing.Name, Closing) { Trigger = transition.showPortalTrigger },
                new(Opening.Name, Opening) { Trigger = transition.hidePortalTrigger },
            ],
        };

        // The cover takes every click from the first frame of the closing to the last of the opening.
        var cover = Wash(Colour.Clear).Solid().Named(Cover).With(
            Picture(Skins.Pill, Diameter).Named(Whirl).Tinted(colour).At(0, 0).As(out tinted)
                .With(Picture(Arms, Diameter).Tinted(White.WithAlpha(0.4f)).At(0, 0)));
        return new(nameof(PortalCurtain), ScreenOrder.PortalCurtain) { transition, transition.portalAnimator, new AudioSource(), cover };
    }
}
