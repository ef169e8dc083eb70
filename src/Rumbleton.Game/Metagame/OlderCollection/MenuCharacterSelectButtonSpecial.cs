/*
 * Represents one fixed monster on the special tab. A click records that it has been looked at and
 * puts it on show through the screen's SetMonster, which in turn calls SetSelected on each special
 * button so that only this one is marked.
 */
namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>A monster of the older collection's special tab. It may wear a notice until it has been looked at.</summary>
public sealed class MenuCharacterSelectButtonSpecial : Component
{
    public MenuCharacterSelect charScreen = null!;
    public PlayerController monsterPrefab = null!;
    public Image characterIcon = null!, background = null!, blendBit = null!;
    public SceneObject selectedObject = null!;

    /// <summary>Shown while the monster is locked.</summary>
    public SceneObject padlock = null!;
    public Image? notice;
    public Button button = null!;

    public bool Previewed => notice is null || monsterPrefab.Previewed();

    public void SetSelected(bool selected) => selectedObject.Active = selected;

    public void OnClick()
    {
        // The flag is saved before SetMonster runs, because that asks the special buttons whether
        // a notice is still due.
        Saved.SetFlag("Previewed " + monsterPrefab.unlockReferenceName, true);
        notice?.Owner.Active = false;
        charScreen.SetMonster(monsterPrefab, null, this);
    }

    protected override void OnCreated() => button.Clicked += OnClick;

    protected override void OnEnabled()
    {
        // Tint, padlock and notice are read afresh at each enabling, so a change of ownership
        // shows when the tab is next opened.
        characterIcon.Colour = background.Colour = Shelf.TintOf(monsterPrefab);
        padlock.Active = !monsterPrefab.IsOwned;
        notice?.Owner.Active = !Previewed;
    }

    /// <summary>
    /// Follows the screen's background through its fade between tabs.
    /// </summary>
    protected override void OnUpdate() => blendBit.Colour = charScreen.background.Colour;
}
