using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>A monster's picture on a card. The screen's rules show the padlock on a locked monster, and the card greys with it.</summary>
internal static class MonsterTile
{
    private const float LockedGreyness = 0.72f;

    /// <summary>The button's image is the picture. The padlock starts hidden.</summary>
    public static PushButton Build(string name, Sprite? icon, Colour colour, float side, out Button button, out SceneObject padlock)
    {
        var card = CardButton(name, colour, out button, side, side);
        card.With(
            Picture(icon, 0).Stretched(4).As(out Image picture),
            Picture(Skins.Frame(Skins.Line + 0.5f, 14), 0).Stretched().Tinted(Ink),
            Picture(Icons.Lock, side * 0.34f).BottomRight(3, 4).Hidden().As(out padlock));
        button.Image = picture;
        padlock.Add(new Greying { card = card.Add<UiGroup>() });
        return card;
    }

    /// <summary>What marks the chosen tile.</summary>
    public static Widget Ring() => Picture(Skins.Frame(8, 19), 0).Named(nameof(Ring)).Tinted(Ink).Stretched(-5)
        .With(Picture(Skins.Frame(4.5f, 17), 0).Tinted(Sun).Stretched(2));

    /// <summary>Greys the card for as long as the padlock shows.</summary>
    private sealed class Greying : Component
    {
        public UiGroup card = null!;

        protected override void OnEnabled() => card.Greyness = LockedGreyness;

        protected override void OnDisabled() => card.Greyness = 0;
    }
}
