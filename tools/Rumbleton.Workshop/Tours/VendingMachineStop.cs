/*
 * Follows one token through the vending machine in timed pictures, then shows the machine without
 * tokens and the exchange. The save holds a single token, so claiming its prize leaves none.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>A token's whole way to a prize, the machine with no tokens, and the token exchange.</summary>
public sealed class VendingMachineStop : TourStop
{
    public override Type[] Screens => [typeof(MenuVendingMachine)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Tokens = 1, DNA = 6400, Coins = 180 } }).ToMainMenu();
        game.Click("Prizes").Play(1);
        tour.Picture("1-waiting");

        game.Click("Insert token");
        (float, string)[] film =
        [
            (0.55f, "2-token"), (0.45f, "3-slot"), (1.2f, "4-shake"),
            (0.7f, "5-swell"), (0.25f, "6-capsule"), (0.5f, "7-burst"), (1.8f, "8-prize"),
        ];
        // Each time counts from the picture before, not from the click: the capsule comes 0.55 +
        // 0.45 + 1.2 + 0.7 + 0.25 = 3.15 seconds in.
        foreach (var (seconds, moment) in film)
        {
            game.Play(seconds);
            tour.Picture(moment);
        }

        game.Click("Claim").Play(1);
        tour.Picture("no-tokens");
        game.Click("Token exchange").Click("More for DNA").Play(0.5f);
        tour.Picture("exchange");
    }
}
