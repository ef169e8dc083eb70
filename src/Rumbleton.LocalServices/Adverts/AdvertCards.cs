/*
 * Builds the two full-screen cards and lays them over the game through Desk, which removes a card
 * at the first click and gives the answer on a later frame. Both start from one page with a random
 * campaign and three random monsters, then add their own buttons. The video card also carries a
 * VideoClock, which switches its parts and decides whether closing it counts as watched.
 */
using Rumbleton.Content.Screens.Services;

namespace Rumbleton.LocalServices.Adverts;

/// <summary>The full-screen adverts, which star the game's own monsters and sell nothing.</summary>
internal static class AdvertCards
{
    private static readonly (string Headline, string Pitch, Colour Colour)[] Campaigns =
    [
        ("Stomp & Sons Removals", "Any building moved. Mostly downwards.", Teal),
        ("Crunchy Towers", "The breakfast with forty floors of flavour!", Coral),
        ("Visit Rumbleton", "See the sights while they last.", Sky),
        ("Big Foot Dance School", "No floor has ever complained twice.", Violet),
        ("Monster Car Wash", "One lick and it's gone. The car, too.", Orange),
    ];

    /// <param name="closed">Told whether the video was watched to its end.</param>
    public static void Video(Action<bool> closed)
    {
        // Made first because the card's parts are written into its fields as out values. They are
        // all filled before With receives the clock.
        var clock = new VideoClock();
        var card = Commercial("Rewarded video").With(
            clock,
            new Row { Picture(Icons.Gift, 54), Bar(Sun, out clock.Progress, 380, 32), Title("5", out clock.SecondsLeft, 32).Sized(30, 40) }
                .Bottom(24).As(out clock.Playing),
            Button("Collect", Tone.Go, out var collect, 240).Bottom(18).Pulsing().Hidden().As(out clock.Finished),
            Title("Closing now loses the reward", 17).TopRight(84, 32).As(out clock.Warning),
            CloseButton(out var close));
        // Collect stays hidden until the time is up, so it can answer true outright. The cross is
        // there throughout and asks the clock: closed after three seconds it gives false, after
        // five true.
        Desk.Present(card, (collect, () => closed(true)), (close, () => closed(clock.IsOver)));
    }

    /// <summary>
    /// Both buttons give the same answer, and Desk ignores a second click, so closed is called
    /// once.
    /// </summary>
    public static void Interstitial(Action closed) => Desk.Present(
        Commercial("Interstitial").With(Button("Continue", Tone.Go, out var carryOn, 240).Bottom(18), CloseButton(out var close)),
        (carryOn, closed),
        (close, closed));

    private static Widget CloseButton(out Button close) =>
        RoundButton(Icons.Cross, Tone.Stop, out close, 54).Named("Close").OnKeys(Key.Escape).TopRight();

    private static Page Commercial(string name)
    {
        var (headline, pitch, colour) = Dice.Effects.Pick(Campaigns);
        return new Page(name, colour, y: -10)
        {
            Chip("Stand-in advert", Slate, 16).TopLeft(y: 26),
            Title(headline, 54).At(0, 172).Tilted(2).PoppingIn(),
            Picture(Skins.Raised(34, lip: 12, gloss: 0), 800, 72).Tinted(colour.Lighter(0.45f)).At(0, -100),
            MonsterParade.Of(Cast.Pick(3), 840, 280).At(0, 5),
            Title(pitch, 28).At(0, -160).PoppingIn(0.7f),
        };
    }
}
