/*
 * Gives the monster collection its own screen type, based on NMenu.
 */
namespace Rumbleton.Game.Metagame;

/// <summary>The monster collection.</summary>
public sealed class MenuCharacterSelectNEW : NMenu
{
    public void UpgradesOnClick() { }
}
