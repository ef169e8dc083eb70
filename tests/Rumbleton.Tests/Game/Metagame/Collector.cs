/*
 * Gives the metagame tests short ways to reach the collection's live objects and to drive its
 * screen. The properties look up the current managers on each use, so they stay valid after a
 * relaunch.
 */
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame;

/// <summary>What the tests of the collection, the eggs and the offers share.</summary>
internal static class Collector
{
    /// <summary>
    /// Reference names of monsters, which also begin the save keys of their levels, as in Ape +
    /// "SpeedLevel".
    /// </summary>
    public const string Ape = "unlockeddefault", Bear = "rumbletonbear", Plant = "rumbletonplant", FireDragon = "rumbletonfiredragon";

    public static MenuCharacterSelectNEW Screen => MenuCharacterSelectNEW.Manager;
    public static PlayerController[] Monsters => NMenuManager.Manager.gameController.characterPrefabs;
    /// <summary>
    /// The monster actually standing in the city, which can differ from the one selected on the
    /// screen.
    /// </summary>
    public static string InTheCity => NMenuManager.Manager.gameController.playerController.unlockReferenceName;

    public static PlayerController Monster(string id) => Monsters.Single(monster => monster.unlockReferenceName == id);

    /// <summary>
    /// Follows the order of Stats.All, where speed is second and strength third.
    /// </summary>
    public static int[] Levels(string id) => [.. Stats.All.Select(Monster(id).Level)];

    public static GameDriver Browsing(PreparedSave save) => Player.Launch(save).ToMainMenu().Click("Monsters");

    /// <summary>Presses a button that asks the store for something, and pays.</summary>
    public static GameDriver Buy(this GameDriver game, Button button) =>
        game.Click(button).Until(() => game.IsShowing("No money is charged")).Rest().Press(Key.Enter).Rest();

    /// <summary>
    /// Rests first, so the call lets game time pass. The names are those of the buttons' owners,
    /// not their labels.
    /// </summary>
    public static string[] InReach(this GameDriver game) => [.. game.Rest().ClickableButtons.Select(button => button.Owner.Name)];
}
