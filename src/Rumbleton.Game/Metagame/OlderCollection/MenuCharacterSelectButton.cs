namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>A place in the older collection's row, which each tab fills with a monster of its own.</summary>
public sealed class MenuCharacterSelectButton : Component
{
    private MenuCharacterSelect charScreen = null!;

    public PlayerController? monster { get; private set; }

    public void SetCharacterSelectScreen(MenuCharacterSelect screen) => charScreen = screen;

    public void SetMonster(PlayerController shown)
    {
        monster = shown;
        var buttonImage = Owner.Get<Button>().Image!;
        (buttonImage.Sprite, buttonImage.Colour) = (shown.spriteicon, Shelf.TintOf(shown));
    }

    public void OnClick()
    {
        if (monster is not null) charScreen.SetMonster(monster, this, null);
    }

    protected override void OnCreated() => Owner.Get<Button>().Clicked += OnClick;
}
