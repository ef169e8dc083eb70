using Rumbleton.Content.Kit.Widgets;
using Rumbleton.Content.Screens;
using Rumbleton.Content.Screens.Collection;

namespace Rumbleton.Workshop.Tours;

/// <summary>The three starter packs, the special offer, the newspaper's advert, and the panels of a trial.</summary>
public sealed class OfferStop : TourStop
{
    public override Type[] Screens => [typeof(MenuStarterPack), typeof(MenuSpecialOffers), typeof(MenuMain), typeof(MenuDeath)];

    public override void Visit(Tour tour)
    {
        // The death screen's deal opens whichever pack the remote value names.
        var game = tour.Launch(new() { Save = Players.Regular with { Owned = ["rumbletonbear", "rumbletonblob"] } }).UntilLoaded();
        SaveData.StarterPackStartDate = game.Clock.GetLocalNow().DateTime.AddMinutes(-83);
        game.EndRun();
        foreach (var (pack, name) in new[] { (0, "starter-three"), (1, "starter-upgraded"), (2, "starter-evolution") })
        {
            game.WithRemote("starterpack_singlepack", pack).Click("Deal");
            Picture(name);
            game.Click("Close");
        }

        // The main menu opens a live special offer whenever it shows. A fifth play's menu also offers a monster to try.
        SaveData.TotalPlays = 10;
        game.WithRemote("special_offer_monsters", "rumbletonbigfoot").Click("Home");
        Picture("special");
        game.Click("Close").WithRemote("special_offer_monsters", "NONE");

        var advert = Stage.Active.Add(new Overlay("Advert", ScreenOrder.Prompts) { Ui.Dimmer(), OfferScreens.NewspaperAdvert() });
        Picture("newspaper");
        advert.Destroy();

        game.Click("Try one");
        Picture("try");
        game.Click("Try 1").EndRun().Play(2);
        Picture("buy");

        (SaveData.TotalPlays, SaveData.GameTime, SaveData.BestPumpkinScore, GameData.InTrial) = (14, 1000, 1, false);
        game.Click("Home").EndRun().Click("Choose").Play(2);
        Picture("try-after-a-run");

        void Picture(string name)
        {
            game.Rest();
            tour.Picture(name);
        }
    }
}
