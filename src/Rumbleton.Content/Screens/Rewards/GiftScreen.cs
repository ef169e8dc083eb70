/*
 * Puts the gift's page together with the 3D set that it shows, and supplies the button for the
 * main menu. Build creates the gift's logic object, lets GiftSet fill in its box and give out a
 * camera and a trophy, then builds the page round that camera's picture. The set is returned so
 * that the caller can reach its meshes.
 */
using Rumbleton.Content.Screens.Death;
using Rumbleton.Content.Screens.Rewards.Sets;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The gift in its ring, over the main menu.</summary>
public static class GiftScreen
{
    /// <summary>Answers the set.</summary>
    public static SceneObject Build(Scene scene, NMenuManager menus)
    {
        var gift = menus.m_MenuGiftBox = new();
        var set = scene.Add(GiftSet.Build(out gift.giftBox, out var camera, out var trophy));
        // Kept in a variable because the page holds it and the box's Escort points at it.
        var invitation = new Widget("Invitation")
        {
            Banner("A gift for you!", Coral, 380, 68).At(0, 216).PoppingIn(),
            Title("Tap the box to open it", 28).At(0, 154).Pulsing(0.04f),
            PointingHand().At(80, -56),
        };
        // GiftSet.Build must have run by now, since it makes the box.
        gift.giftBox.box.Add(new Escort { other = invitation });

        // The camera's background is clear, so the starburst listed before the view shows through
        // round the set.
        scene.Add(gift.Showing(new Page("Gift", Colour.Hex(0x3C8CFF), y: 30)
        {
            new Escort { other = set },
            new WhenShown { then = () => gift.AnimateAmount() },
            Starburst(Sun.Lighter(0.4f).WithAlpha(0.7f), 620).At(0, 40),
            SetView.Of(camera),
            TapArea("Open the gift", out gift.buttonOpenGift, Key.Space, Key.Enter).Sized(420, 340),
            invitation,
            Title("", out gift.text, 50).At(0, 212).PoppingIn().With(new Escort { other = trophy }),
            Button("Double it", Tone.Buy, out gift.buttonDoubleUp, 220, 66).WithIcon(Icons.Video).Pinned(0.5f, 0, -352, 50).PoppingIn(),
            Button("Continue", Tone.Go, out gift.buttonResume, 220, 66).Pinned(0.5f, 0, 352, 50).PoppingIn(),
        }, ScreenOrder.Rewards));
        return set;
    }

    /// <summary>The way here from the main menu.</summary>
    public static Widget MenuButton() => Space(100, 96).With(
        CardButton("Free gift", Go, out var button, 100, 96).With(
            Picture(Icons.Gift, 72).Top(-4).Wiggling(),
            Title("Free gift", 19).Sized(92, 24).Bottom(7)),
        new GiftButton { button = button });
}
