using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>An egg from its first wobble to its monster; a duplicate; a pair of companions from the store; an event's dragon egg.</summary>
public sealed class EggStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHatchCharacter), typeof(MenuHatchPurchasedCharacter)];

    /// <summary>Has all of an event's score and every prize but its last, a dragon's egg, and owns all but the fire dragon.</summary>
    private static readonly PreparedSave AtTheEventsLastPrize = (Saves.Rich with
    {
        Owned = [.. EventDragons.Ids.Remove(CharacterIDs.DRAGON_FIRE).Select(Roster.ReferenceOf)],
    }).With("MonthlyEventActive", true).With("MonthlyEventNumber", 1).With("MonthlyEventScore", "1000000000")
        .With("MonthlyEventStartDate", new LaunchOptions().Now.AddDays(-1)).With("MonthlyEventRewardsCollected", "True,True,True,False");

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

        // Everything that an egg can give is owned, so that this one is a duplicate. Grim the Reaper is left for the store.
        foreach (var monster in Roster.Templates.Where(monster => monster.charID is not (CharacterIDs.DEATH or CharacterIDs.SKELETON)))
        {
            SaveData.UnlockCharacter(monster.unlockReferenceName);
        }

        game.Click("Back").Click("Hatch").Click("Egg").Play(0.85f);
        tour.Picture("duplicate");

        game.Click("Back").Click("Grim the Reaper").Click("Buy").Click("Buy").Until<MenuHatchPurchasedCharacter>();
        game.Click("Egg").Play(0.85f);
        tour.Picture("companions");

        game = tour.Launch(new() { Save = AtTheEventsLastPrize }).ToMainMenu().Click("Event").Click("Collect");
        game.Until<MenuHatchPurchasedCharacter>().Play(1);
        tour.Picture("dragon");
        game.Click("Egg").Play(0.85f);
        tour.Picture("dragon-hatched");
    }
}
