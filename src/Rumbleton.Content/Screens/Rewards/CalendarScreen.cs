/*
 * Builds the calendar of daily prizes from one table. The table is copied into the menu's
 * rewardList, and Day then draws a card for each entry and writes the card's parts back into it,
 * so the list must be filled before the grid, and its order is the order of the days. Juice and
 * DNA get their pills here, while coins use the one that the menu manager already holds.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;
using static Rumbleton.Game.Metagame.Dailies.DailyRewardType;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>Fifteen days of prizes in three lines, each of which ends in eggs.</summary>
public static class CalendarScreen
{
    /// <summary>
    /// The centre line of the column beside the grid, from the calendar picture down to the Claim
    /// button.
    /// </summary>
    private const float SideX = 338;

    // An egg costs a hundred coins, and a token 750 DNA.
    private static readonly (DailyRewardType Type, int Amount)[] Prizes =
    [
        (COIN, 50), (DNA, 500), (RAMPAGE_JUICE, 2), (COIN, 80), (EGG, 1),
        (DNA, 1000), (COIN, 120), (RAMPAGE_JUICE, 4), (DNA, 2000), (EGG, 2),
        (COIN, 180), (DNA, 3500), (RAMPAGE_JUICE, 6), (COIN, 250), (EGG, 3),
    ];

    /// <summary>
    /// All days share this clip, but each has its own animator, so one can beckon while the others
    /// rest.
    /// </summary>
    private static readonly AnimationClip Beckon = Clip.Loop("Beckon", 1.1, c =>
    {
        c.Scale().Hops(0.18);
        c.Turn().Wave((0, 0, 8));
    });

    public static Overlay Build(NMenuManager menus)
    {
        // The coin holder must already exist and have a child named Currency.
        var calendar = menus.m_menuDailyReward = new()
        {
            coinSprite = Icons.Coin,
            dnaSprite = Icons.Dna,
            rampageJuiceSprite = Icons.Juice,
            eggSprite = Icons.Egg,
            coinObject = menus.coinHolder.FindChild("Currency")!,
            rewardList =
                [.. Prizes.Select(prize => new MenuDailyReward.DailyReward { prizeType = prize.Type, prizeAmount = prize.Amount })],
        };
        // Each puff starts 23 units inside the left end of its pill: 338 + 110 - 23 = 425 for
        // juice and 166 + 160 - 23 = 303 for DNA. A pill that moves needs its puff moved too.
        return calendar.Showing(new Page("Daily reward", x: SideX, y: 20)
        {
            new Panel(gap: 6, padding: 20)
            {
                // Half of the banner, 28 units, hangs into the panel; this space and the padding
                // of 20 keep the grid clear of it.
                Space(0, 12),
                Banner("Daily reward", Coral, 290, 56).Pinned(0.5f, 1),
                new Grid(5, gap: 10) { calendar.rewardList.Select(Day) },
            }.At(-122, -40).PoppingIn(),
            Picture(Icons.Calendar, 150).At(SideX, 92).Tilted(-6).Bobbing(),
            Title("", out calendar.dayText, 58).At(SideX, -18),
            Sentence("Come back every day for bigger prizes!", 230, size: 19).Tinted(Cream).At(SideX, -80),
            Button("Claim", Tone.Go, out calendar.claimButton, 220, 78).Pulsing(0.03f).At(SideX, -170),
            Pill(Icons.Juice, out calendar.rampageJuiceText, 110).TopRight(338, 14).As("Currency", out calendar.rampageJuiceObject),
            Pill(Icons.Dna, out calendar.DnaText, 160).TopRight(166, 14).As("Currency", out calendar.dnaObject),
            ConfettiPuff.Build().TopRight(425, 37).As(out calendar.rampageJuiceConfetti),
            ConfettiPuff.Build().TopRight(303, 37).As(out calendar.dnaConfetti),
            ConfettiPuff.Build().TopRight(133, 37).As(out calendar.coinConfetti),
        }, ScreenOrder.Calendar);
    }

    /// <summary>
    /// The highlight reaches 7 units past the card and so shows as a rim, and the veil with the
    /// tick comes last to cover everything. EGG takes the default colour.
    /// </summary>
    private static Widget Day(MenuDailyReward.DailyReward day, int index) => Space(116, 112).Named($"Day {index + 1}").With(
        Picture(Skins.Rounded(20), 0).Stretched(-7).Tinted(Go).Pulsing(0.025f).As(out day.currentDayHighlight),
        new Card(day.prizeType switch { COIN => Sky, DNA => Violet, RAMPAGE_JUICE => Teal, _ => Sun }, 116, 112),
        Space(0, 0).At(4, 7).With(Picture(null, 68).As(out day.prizeImage), day.currentDayAnimator = Animator.Playing(Beckon)),
        Title($"{index + 1}", 19).TopLeft(10, 6),
        Title("", out day.prizeAmountText, 24).Bottom(6),
        Picture(Skins.Rounded(14), 0).Stretched().Tinted(Cream.WithAlpha(0.62f)).As(out day.dayCompleteTick)
            .With(Picture(Icons.Tick, 62).Tinted(Go).PoppingIn()));
}
