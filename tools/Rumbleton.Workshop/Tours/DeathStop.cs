/*
 * Ends runs in four launches to show the revive screen and the newspaper in their variants. Saves
 * set up what has to be known at launch, while scores, gifts and pumpkins are written into the
 * live game before the run ends, so that the screens that follow pick them up.
 */
namespace Rumbleton.Workshop.Tours;

/// <summary>The revive screen and the newspaper.</summary>
public sealed class DeathStop : TourStop
{
    public override Type[] Screens => [typeof(MenuResurrection), typeof(MenuHUD), typeof(MenuDeath)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Players.Regular }).StartRun().Play(4);
        (GameData.score, GameData.coinsCollectedThisRun) = (4_812_300, 9);
        game.Die().Play(1.2f);
        tour.Picture("revive");
        game.Press(Key.Enter).Play(0.3f);
        tour.Picture("revived");
        // The paper is still turning 0.28 seconds after its screen opens, so a longer wait here
        // would lose the spin.
        game.EndRun().MouseMove(Vector2.Zero).Until<MenuDeath>().Play(0.28f);
        tour.Picture("spinning");
        game.Play(2);
        tour.Picture();

        var waiting = Players.Regular.With("RecievedFirstGift", true);
        game = tour.Launch(new() { Save = waiting }).StartRun();
        // Claims seven gifts in a row, to bring the gift countdown onto the newspaper.
        for (int gift = 0; gift < 7; gift++) RetentionSaveData.ClaimGift();
        (GameData.CanSpawnPumpkins, GameData.pumpkinScore) = (true, 57);
        game.EndRun().Play(2);
        tour.Picture("pumpkins-and-countdown");

        var collector = (Players.Regular with { TotalPlays = 14 }).With("CharactersUnlocked", 3).With("GameTime", 400f);
        tour.Launch(new() { Save = collector }).EndRun().Play(2);
        tour.Picture("try-offer");

        game = tour.Launch(Players.Extreme).WithRemote("deathscreen_fourbuttons", true).StartRun();
        SaveData.StarterPackStartDate = Clock.Now;
        (GameData.score, GameData.coinsCollectedThisRun) = (1_888_888_888, 8888);
        game.Die().Play(3.5f);
        tour.Picture("longest-revive");
        // Escape turns the revive down, where Enter accepted it in the first run.
        game.Press(Key.Escape).Play(2);
        tour.Picture("longest");
    }
}
