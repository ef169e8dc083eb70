using Rumbleton.Content.Monsters;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Services;

/// <summary>The widgets that show our own adverts. Each starts hidden, and closes itself.</summary>
public static class HouseAdverts
{
    /// <summary>A large advert over a dimmed screen, for a screen's rules to activate.</summary>
    public static Widget Popup(out SceneObject advert)
    {
        var renderer = new TWAdRenderer { slotName = "Popup" };
        var dialog = new Dialog("From Tarnwick", Teal, bannerWidth: 320)
        {
            renderer,
            Poster(renderer, 512, 288, Picture(Icons.Heart, 120).At(0, 36), Title("Thanks for playing!", 42).At(0, -70)),
        }.Closable(out var close);
        (close.Clicked, close.Keys) = (renderer.Close, [Key.Enter]);
        return dialog.Named("House advert").Hidden().As(out advert);
    }

    /// <summary>A small advert for a corner of the death screen, which leaves the screen's own buttons in reach.</summary>
    public static Widget Promo(out TWPromoAdRenderer renderer)
    {
        renderer =
            new() { slotName = "Promo", snaggle = Roster.Template(CharacterIDs.STREET_SHARK), quoll = Roster.Template(CharacterIDs.QUOLL) };
        var promo = Poster(renderer, 144, 81)
            .With(renderer, RoundButton(Icons.Cross, Tone.Stop, out var close, 34).Named("Close promo").Pinned(1, 1, -4, -4));
        close.Clicked = renderer.Close;
        return promo.Named("Promo").PoppingIn(delay: 2.5f).Hidden();
    }

    // The feed's picture hides whatever the scene has put under it.
    private static Widget Poster(HouseAdRenderer renderer, float width, float height, params ReadOnlySpan<ScenePart> ownPicture)
    {
        const float Rim = 6;
        var poster = Picture(Skins.Rounded(10), width + 2 * Rim, height + 2 * Rim).Tinted(Ink).With(
            Wash(Violet).Stretched(Rim).With(ownPicture),
            CameraView(null, width, height),
            TapArea("Advert", out var open));
        open.Clicked = renderer.Click;
        return poster;
    }
}
