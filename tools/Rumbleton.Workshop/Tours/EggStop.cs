using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>An egg from its first wobble to its monster; a duplicate; a dragon's egg; and a pair of companions.</summary>
public sealed class EggStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHatchCharacter), typeof(MenuHatchPurchasedCharacter)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.Rich }).ToMainMenu().Click("Monsters").Click("Hatch").Play(0.15f);
        tour.Picture("wobble");
        game.Play(0.8f).Click("Egg").Play(0.2f);
        tour.Picture("crack");
        game.Play(0.25f);
        tour.Picture("burst");
        game.Play(0.4f);
        tour.Picture("new");

        foreach (var monster in Roster.Templates) SaveData.UnlockCharacter(monster.unlockReferenceName);
        game.Click("Back").Click("Hatch").Click("Egg").Play(0.85f);
        tour.Picture("duplicate");

        game.Menus.StackHatchPurchasedCharacterMenu(false, "rumbletonfiredragon", true);
        game.Menus.StackHatchPurchasedCharacterMenu(true, "rumbletonhalloween", false);
        game.Play(1);
        tour.Picture("dragon");
        game.Click("Egg").Play(0.85f);
        tour.Picture("dragon-hatched");
        game.Click("Play").Click("Egg").Play(0.85f);
        tour.Picture("companions");
    }
}
