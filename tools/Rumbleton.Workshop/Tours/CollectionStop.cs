/*
 * Goes through the collection in two launches, one with a well-stocked save and one with a save
 * whose tutorials are still to do. Within a launch each picture starts from the screen and
 * selection that the clicks before it left, so their order matters.
 */
using Rumbleton.Content.Screens.Collection;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The collection with owned, locked and fully upgraded monsters, its tutorials, and its earlier design.</summary>
public sealed class CollectionStop : TourStop
{
    public override Type[] Screens => [typeof(MenuCharacterSelectNEW), typeof(MenuCharacterSelect)];

    /// <summary>The game never opens its earlier collection: <see cref="OlderCollectionScreen.AddTo"/> lays it out for the stop.</summary>
    public override Type[] OpenedByTheStop => [typeof(MenuCharacterSelect)];

    /// <summary>
    /// The yeti is the chosen monster, and its four stats get different levels (7, 5, 2 and 4), so
    /// the upgrade picture shows each stat at its own height.
    /// </summary>
    private static readonly PreparedSave Collector = (Saves.Rich with
    {
        Coins = 480,
        DNA = 2450,
        Monster = "rumbletonyeti",
        Owned = ["rumbletonlizardgreen", "rumbletonwolfblue", "rumbletonpenguin", "rumbletonspider", "rumbletonrobot",
            "rumbletonmummy", "rumbletonfiredragon"],
    }).With("rumbletonyetiRampageLevel", 7).With("rumbletonyetiSpeedLevel", 5)
        .With("rumbletonyetiStrengthLevel", 2).With("rumbletonyetiDefenceLevel", 4);

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Collector }).ToMainMenu().Click("Monsters").Rest();
        tour.Picture();
        game.Click("Upgrade").Rest();
        tour.Picture("upgrades");
        game.Click("Close").Rest().Click("Claire the Lizard").Rest();
        tour.Picture("owned");
        game.Click("Fire Dragon").Click("Raptar").Rest();
        tour.Picture("locked");

        game.Click("Bongo the Ape");
        // Sets the levels on the selected monster directly instead of buying them, so the ape has
        // to be clicked first.
        foreach (var stat in Stats.All) game.Menus.m_MenuCharacterSelectNew.Selected.SetLevel(stat, Stats.TopLevel);
        game.Click("Upgrade").Rest().Rest();
        tour.Picture("maxed");

        var older = OlderCollectionScreen.AddTo(game.ToMainMenu().Menus);
        // The game takes a step between adding the older screen to the menus and pushing it.
        game.Step().Menus.PushMenu(older);
        game.Rest();
        tour.Picture("older");
        game.Click("Special").Click("Grim the Reaper").Rest();
        tour.Picture("older-special");

        // Starts from a save with the tutorials done and turns four flags back to false, so that
        // the upgrade and hatching lessons appear again. The DNA is there for the upgrade that the
        // lesson has the player buy.
        var pupil = (Saves.AfterTutorials with { DNA = 600 })
            .With("CompletedCharacterUpgradeTutorial", false).With("CompletedHatchCharacterTutorial", false)
            .With("RecievedFreeCharacter", false).With("HasUpgraded", false);
        game = tour.Launch(new() { Save = pupil }).ToMainMenu().Click("Monsters").Rest();
        tour.Picture("tutorial-upgrade");
        game.Click("Upgrade").Rest();
        tour.Picture("tutorial-rampage");
        game.Click("Upgrade Rampage").Click("Back").Click("Monsters").Rest();
        tour.Picture("tutorial-hatch");
    }
}
