using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The two small panels that lend and sell a locked monster.</summary>
public static class TrialPanels
{
    private const int SlotWidth = 168, ViewHeight = 200;

    /// <summary>A board of the newspaper's size, with its middle at this place.</summary>
    public static Widget Try(NMenuManager menus, out TryCharacterPanel panel, float x = 0, float y = 0)
    {
        var scene = menus.Owner.Scene!;
        var slots = panel = new() { gameRoot = menus.gameController, viewCamera = new Camera[3] };
        panel.cameraHolder = scene.Add(new SceneObject("Try cameras").SwitchedOff());
        return new Widget("Try panel", panel)
        {
            Dimmer().As(out panel.rayBlock),
            Picture(Skins.Panel, 576, 428).Tinted(Cream).Solid().At(x, y).PoppingIn().With(
                Banner("Try a monster", Violet, 320, 56).Top(14),
                Sentence("Borrow one for your next three runs. It's free!", 520, lines: 1, size: 19).Top(88),
                new Row(gap: 12)
                {
                    Slot(scene, slots, 0, Teal, out panel.buttonTryChar1),
                    Slot(scene, slots, 1, Sky, out panel.buttonTryChar2),
                    Slot(scene, slots, 2, Pink, out panel.buttonTryChar3),
                }.Bottom(24),
                RoundButton(Icons.Cross, Tone.Stop, out panel.buttonClose, 50).Named("Close").Pinned(1, 1, -12, -12)),
        };
    }

    /// <summary>It fills the death screen's place for an offer, which is 340 by 190.</summary>
    public static Widget Buy(out BuyCharacterPanel panel)
    {
        panel = new();
        return Picture(Skins.Panel, 0).Named("Buy panel").Stretched().Tinted(Cream).With(
            panel,
            Starburst(Sun, 180).At(-96, 0),
            OfferScreens.Mugshot(null, 112).At(-96, 0).Tilted(4).As("Icon", out panel.charIcon),
            Caption("", out panel.characterNameText, 22).Sized(184, 88).Wrapped().At(62, 36),
            OfferScreens.BuyButton("Buy the monster", out panel.buyButton, out panel.costText, 170, 54).At(62, -48));
    }

    /// <summary>The whole card is the button, so that an empty slot leaves no gap.</summary>
    private static Widget Slot(Scene scene, TryCharacterPanel panel, int slot, Colour colour, out Button button)
    {
        // The rules hang a copy at a tenth of its size before the camera.
        const float CameraScale = 10, Floor = -12.5f, Ahead = 45;
        var booth = Studio.Build(scene, $"Try {slot + 1}", halfHeight: 17, lookAt: 0, out _, out var camera);
        camera.Owner.Placed(0, turned: 0, scaled: CameraScale).SetParent(panel.cameraHolder);
        (panel.viewCamera[slot], camera.Target, camera.Owner.Active) = (camera, new(2 * SlotWidth, 2 * ViewHeight), true);
        booth.AddChild(Studio.Podium(Sun, radius: 10).Placed((0, Floor, Ahead), turned: (-8, 0, 0)));
        return CardButton($"Try {slot + 1}", colour, out button, SlotWidth, 282).With(
            Glow(Cream.WithAlpha(0.7f), 170).At(0, 20),
            CameraView(camera.Target, SlotWidth, ViewHeight).Top(14),
            Title("", 19).Sized(SlotWidth - 14, 44).Wrapped().Top(6).With(new Nameplate { monster = () => panel.currentSlots[slot] }),
            Picture(Skins.Button, 132, 50).Tinted(Go).Bottom(13).With(Title("Try", 26).At(0, 3)));
    }
}
