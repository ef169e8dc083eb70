/*
 * Opens the tab for its own rarity when clicked, by handing that rarity to the collection screen's
 * SetRarity.
 */
namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>A tab of the older collection.</summary>
public sealed class MenuCharacterSelectButtonRarity : Component
{
    public PlayerController.Rarity rarity;
    public MenuCharacterSelect characterScreen = null!;
    public Button button = null!;

    protected override void OnCreated() => button.Clicked += () => characterScreen.SetRarity(rarity);
}
