/*
 * Joins the prize machine's set to the widgets that are drawn over it. Build makes the machine
 * first, as both halves write their objects into its fields, and then the set, as the overlay
 * needs the set's camera for its view. The overlay holds the stages of a visit one over another:
 * the wait for a token shows at first, while the free token, the prize and the exchange start
 * hidden. Both halves are added to the scene here, and just the set is handed back.
 */
using Rumbleton.Content.Screens.Death;
using Rumbleton.Content.Screens.Rewards.Sets;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The vending machine's set, with what can be won and the prize itself on the right, and the token exchange.</summary>
public static class VendingScreen
{
    private const float SideX = 240;

    /// <summary>Answers the set.</summary>
    public static SceneObject Build(Scene scene, NMenuManager menus)
    {
        // The coin holder is read here and again for the exchange's escort, so menus.coinHolder
        // must be set before this runs.
        var machine = menus.m_MenuVendingMachine = new() { coinHolder = menus.coinHolder, tokenExchange = new() };
        var set = scene.Add(VendingSet.Build(machine, out var camera));
        scene.Add(machine.Showing(new Widget("Vending machine")
        {
            new Curtain(),
            SetView.Of(camera).Solid(),
            Waiting(machine).As(out machine.uiStageOne),
            new Widget("Free token") { Button("Use free token", Tone.Go, out machine.insertTokenButtonFree, 298, 68).At(SideX, -44) }
                .Hidden().As(out machine.uiStageOneFree),
            Prize(machine).Hidden().As(out machine.uiStageFour),
            Exchange(machine.tokenExchange).With(new Escort { other = menus.coinHolder }).Hidden(),
            Pill(Icons.Dna, out machine.dnaAmountText, 160).TopRight(166, 14),
        }, ScreenOrder.Rewards));
        return set;
    }

    private static Widget Waiting(MenuVendingMachine machine)
    {
        // The first four make the upper row and the three cans the lower one. These are the same
        // seven prizes that VendingSet.Build prepares, so a new prize has to be added in both
        // places.
        Sprite[] prizes = [Icons.Coin, Icons.Egg, Icons.Dna, Icons.Juice, Icons.ReviveCan, Icons.SuperReviveCan, Icons.MaxReviveCan];
        // The insert and buy buttons lie over each other in one space of 298 by 68, so the panel
        // keeps its height whichever of them shows.
        var waiting = new Widget("Waiting for a token")
        {
            BackButton(out machine.backButton),
            new Panel(gap: 11, padding: 20)
            {
                Space(0, 8),
                Banner("Prize machine", Pink, 280, 58).Pinned(0.5f, 1),
                Caption("Every token wins!", 24),
                new Well(gap: 2, padding: 8)
                {
                    new Row(gap: 18) { prizes[..4].Select(prize => Picture(prize, 54)) },
                    new Row(gap: 18) { prizes[4..].Select(prize => Picture(prize, 54)) },
                },
                Picture(Skins.Pill, 298, 38).Tinted(Ink).With(
                    Picture(Icons.Token, 46).Left(-4),
                    Caption("", out machine.tokenAmountText, 24).Stretched(46, 2, 14, 2)),
                Space(298, 68).With(
                    Button("Insert token", Tone.Go, out machine.insertTokenButton, 298, 68),
                    Button("Buy a token", Tone.Go, out machine.tokenExchangeButton, 298, 68)
                        .WithPrice(Icons.Dna, Numbers.Grouped(MenuVendingMachine.TokenPriceInDNA))),
                Button("Token exchange", Tone.Quiet, out var exchange, 230, 48),
            }.At(SideX, -44).PoppingIn(),
        };
        // The button exists only once the widget above is built, so it is wired here. The handler
        // is bound to the exchange that the machine holds at this moment, and another one put in
        // the field later would not be opened by it.
        exchange.Clicked = machine.tokenExchange.Open;
        return waiting;
    }

    /// <summary>
    /// The two buttons are centred at 102 and 318, which is evenly about the banner's 210, and
    /// their widths of 200 leave a gap of 16.
    /// </summary>
    private static Widget Prize(MenuVendingMachine machine) => new Widget("Prize")
    {
        Banner("", Pink, 360, 66).As(out machine.prizeText).At(210, -104).PoppingIn(),
        Button("Double it", Tone.Buy, out machine.doubleUpButton, 200, 66).WithIcon(Icons.Video).At(102, -202).PoppingIn(),
        Button("Claim", Tone.Go, out machine.claimPrizeButton, 200, 66).At(318, -202).PoppingIn(),
    };

    private static Dialog Exchange(TokenExchange exchange) => new Dialog("Token exchange", Teal, 320)
    {
        exchange,
        Counter(Icons.Dna, "DNA", out exchange.decreaseDNATokenButton, out exchange.dnaTokenGained, out exchange.increaseDNATokenButton,
            out exchange.exchangeDNAButton, out exchange.dnaToExchange),
        Counter(Icons.Coin, "coins", out exchange.decreaseCoinTokenButton, out exchange.coinsTokenGained,
            out exchange.increaseCoinTokenButton,
            out exchange.exchangeCoinsButton, out exchange.coinsToExchange),
        new Row { Caption("Your tokens", 24), Pill(Icons.Token, out exchange.tokensText, 120) },
    }.Closable(out exchange.closeButton);

    /// <summary>
    /// The out parameters let one layout fill either the DNA fields or the coin fields of the
    /// exchange. The count is the number of tokens to be gained and the price is the amount of
    /// currency given for them, so the two labels must not be swapped in a call.
    /// </summary>
    private static Well Counter(
        Sprite currency, string name, out Button fewer, out Label count, out Button more, out Button buy, out Label price) => new()
    {
        new Row(gap: 12)
        {
            RoundButton(Icons.Minus, Tone.Plain, out fewer, 52).Named($"Fewer for {name}"),
            Picture(Icons.Token, 54),
            Title("0", out count, 36).Sized(76, 46),
            RoundButton(Icons.Plus, Tone.Plain, out more, 52).Named($"More for {name}"),
            Button("Buy", Tone.Buy, out buy, 250).WithPrice(currency, out price).Named($"Buy for {name}"),
        },
    };
}
