/*
 * Builds the monthly event page in two states: the running event, and the buffer that takes its
 * place between events. Build makes the MonthlyEvent first and stores it in the menus; the helper
 * methods then create widgets that write themselves into its fields and bind their buttons to its
 * handlers. What is shown after that is changed through those fields. The menus' game controller
 * and coin holder must be set before Build runs.
 */
using Rumbleton.Content.Screens.Collection;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The events page: four milestones over the score's bar, and what stands in their place between events.</summary>
public static class EventScreen
{
    private static readonly Sprite DragonEgg = Icons.Of(EggShell.Dragon.Whole, yaw: 0, outline: 0.9f);

    public static Overlay Build(NMenuManager menus)
    {
        // Turned into an array, so the prefabs are looked up once for both the unlock names and
        // the buffer's cards.
        var monsters = EventDragons.Ids.Select(menus.gameController.GetCharacterPrefabForId).ToArray();
        // The coin holder must have a child called Currency, as the exclamation mark silences the
        // compiler and checks nothing at run time.
        var page = menus.m_MenuMonthlyEvent = new()
        {
            dragonUnlockRefNames = [.. monsters.Select(dragon => dragon.unlockReferenceName)],
            rewardSprites = [Icons.Coin, Icons.Juice, Icons.Egg, DragonEgg],
            rewardHolderGreen = Skins.Raised(14, lip: 4, gloss: 0.16f, Go),
            rewardHolderRed = Skins.Raised(14, lip: 4, gloss: 0.16f, Coral),
            coinDestination = menus.coinHolder.FindChild("Currency")!,
        };
        // Built ahead of the page, which takes it as a child, because bufferDisableItems needs the
        // same widget.
        var running = Running(page);
        page.bufferDisableItems = [running];

        return page.Showing(new Page("Monthly event", Colour.Hex(0xA845C4), y: 60)
        {
            Banner("Dragon event", Orange, 330, 58).At(0, 228),
            running,
            Buffer(page, monsters).Hidden().As(out page.bufferPanel),
            // The page leaves the back key alone, so its way back shows no key.
            BackButton(out page.buttonClose).ShowingKey(Key.None),
            Space(0, 0).At(0, -40).With(
                Picture(Icons.Coin, 64).Hidden().As(out page.coinImage),
                Picture(Icons.Juice, 84).Hidden().As(out page.juiceImage)),
            Shop(page).Hidden().As(out page.dragonEggWindow),
            Wash(Colour.Clear).Named("Blocker").Solid().Hidden().As(out page.blocker),
        }, ScreenOrder.Rewards);
    }

    /// <summary>
    /// The note, the prize text with its Collect button, and the Start button share the space
    /// between the plaques. None is hidden here, so which of them shows is left to the page.
    /// </summary>
    private static Widget Running(MonthlyEvent page) => new Widget("Running")
    {
        Chip("", Violet, 18).As(out page.eventNumberText).At(0, 186),
        Picture(Skins.Panel, 900, 300).Tinted(Cream).At(0, 14).PoppingIn().With(
            EventMilestones.Build(page).Top(20),
            Picture(Icons.Trophy, 60).BottomLeft(22, 16),
            Caption("Your score", 17).BottomLeft(86, 50),
            Title("", out page.eventScoreText, 32).Tinted(Sun).BottomLeft(86, 14),
            EventMilestones.ScoreBar(page, 640).BottomRight(34, 26)),
        Plaque(-320).With(
            Alarm(64).Left(18),
            Title("", out page.timeRemainingNumberText, 48).At(36, 13),
            Title("", out page.timeRemainingTextText, 21).At(36, -27)),
        Plaque(320).With(
            Figure("Next prize at", out page.nextMilestoneText).At(0, 20),
            Figure("Still to score", out page.scoreRequiredText).At(0, -20)),
        Sentence("Every run's score counts. Keep smashing to reach the next prize!", out page.noRewardText, 330, lines: 3)
            .Tinted(Cream).At(0, -200),
        Title("", out page.prizesText, 17).Sized(140, 96).Wrapped().At(-104, -204),
        Button("Collect", Tone.Go, out page.collectRewardButton, 196, 74).Pulsing(0.03f).At(76, -200).Does(page.CollectReward_OnClick),
        Button("Start event", Tone.Go, out page.startEventButton, 260, 74).At(0, -200).Does(page.StartEvent_OnClick),
        EggButton(page, 150, 48).At(-290, 200).As(out page.unlockDragonButton),
    };

    /// <summary>
    /// At -320 and 320 with a width of 260, the plaques leave 380 free between them, from -190 to
    /// 190.
    /// </summary>
    private static Widget Plaque(float x) => Picture(Skins.Rounded(20), 260, 100).Tinted(Ink.WithAlpha(0.5f)).At(x, -200);

    private static Widget Figure(string name, out Label number) =>
        Space(226, 34).With(Title(name, 19).Left(0), Title("", out number, 26).Tinted(Sun).Right(0));

    /// <summary>
    /// The inner button is discarded since its handler is set here. Callers keep the returned
    /// widget instead, so the running event and the buffer have an egg button each.
    /// </summary>
    private static PushButton EggButton(MonthlyEvent page, float width, float height) =>
        Button("Dragon egg", Tone.Buy, out _, width, height).WithIcon(DragonEgg).Does(page.OpenDragonEggWindow_OnClick);

    /// <summary>
    /// The Collect and egg buttons share one spot at -204, and neither is hidden here.
    /// </summary>
    private static Widget Buffer(MonthlyEvent page, PlayerController[] dragons) => new Widget("Between events")
    {
        new Panel(gap: 12)
        {
            new Row(gap: 12) { dragons.Select(dragon => new Card(Violet, 130, 130).With(Picture(dragon.spriteicon, 118))) },
            Caption("", out page.eventEndedText, 32).Sized(540, 128).Wrapped(),
        }.At(0, 16).PoppingIn(),
        Button("Collect your prizes", Tone.Go, out page.collectUnclaimedRewardButton, 340, 74).Pulsing(0.03f).At(0, -204)
            .Does(page.CollectUnclaimedRewards_OnClick),
        EggButton(page, 300, 74).At(0, -204).As(out page.bufferDragonUnlockHolder),
    };

    private static Dialog Shop(MonthlyEvent page)
    {
        var shop = new Dialog("Dragon Egg", Orange)
        {
            Space(190, 190).With(Starburst(Sun, 270), Picture(DragonEgg, 180).Wiggling(6)),
            Sentence("", out page.dragonEggBuyText, 380, lines: 1),
            Button("Buy the egg", Tone.Go, out _, 240).Does(page.PurchaseDragonEgg_OnClick),
        }.Closable(out var close);
        // Closable gives out a button that has Clicked itself, so Does is not needed.
        close.Clicked = page.CloseDragonEggWindow_OnClick;
        return shop;
    }

    private static PushButton Does(this PushButton button, Action handler)
    {
        // Assigned and not added, so a second call replaces the handler.
        button.Button.Clicked = handler;
        return button;
    }
}
