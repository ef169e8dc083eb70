using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>A monster's picture on a card. While the screen's rules tint the picture, the card is grey and wears a padlock.</summary>
internal sealed class MonsterTile : Component
{
    public Image picture = null!;
    public UiGroup group = null!;
    public SceneObject padlock = null!;

    /// <summary>The button's image is the picture.</summary>
    public static PushButton Build(string name, Sprite? icon, Colour colour, float side, out Button button)
    {
        var tile = new MonsterTile();
        var card = CardButton(name, colour, out button, side, side).With(
            Picture(icon, 0).Stretched(4).As(out tile.picture),
            Picture(Skins.Frame(Skins.Line + 0.5f, 14), 0).Stretched().Tinted(Ink),
            Picture(Icons.Lock, side * 0.34f).BottomRight(3, 4).As(out tile.padlock));
        (button.Image, tile.group) = (tile.picture, card.Add<UiGroup>());
        card.Add(tile);
        return card;
    }

    /// <summary>What marks the chosen tile.</summary>
    public static Widget Ring() => Picture(Skins.Frame(8, 19), 0).Named(nameof(Ring)).Tinted(Ink).Stretched(-5)
        .With(Picture(Skins.Frame(4.5f, 17), 0).Tinted(Sun).Stretched(2));

    protected override void OnLateUpdate()
    {
        padlock.Active = picture.Colour != White;
        group.Greyness = padlock.Active ? 0.72f : 0;
    }
}
