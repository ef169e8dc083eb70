namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>A place in the older collection's row, which each tab fills with a monster of its own.</summary>
public sealed class MenuCharacterSelectButton : Component
{
    /// <summary>Shown while the monster in this place is locked.</summary>
    public SceneObject padlock = null!;

    private MenuCharacterSelect charScreen = null!;

    public PlayerController? monster { get; private set; }
    public PlayerController.Rarity? rarity => monster?.rarity;
    public Button button => Owner.Get<Button>();
    public Image buttonImage => button.Image!;
    public UiRect rectTransform => button.Rect;

    public void SetCharacterSelectScreen(MenuCharacterSelect screen) => charScreen = screen;

    public void SetMonster(PlayerController shown)
    {
        monster = shown;
        (buttonImage.Sprite, buttonImage.Colour) = (shown.spriteicon, Shelf.TintOf(shown));
        padlock.Active = !shown.IsOwned;
    }

    public void OnClick()
    {
        if (monster is not null) charScreen.SetMonster(monster, this, null);
    }

    protected override void OnCreated() => button.Clicked += OnClick;
}
