/*
 * Builds the row of milestone cards and the score bar for the monthly event page. Build hands Card
 * a number and a package, and Card writes a new MilestoneRewards into the page's field while its
 * widgets fill that object's images, texts and holders. ScoreBar reads the page's score milestones
 * and pins a badge at each score divided by the last one, so the list must not be empty and the
 * last badge lies at the bar's end.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;
using static Rumbleton.Game.Metagame.Seasons.MonthlyEvent;
using static Rumbleton.Game.Metagame.Seasons.MonthlyEvent.RewardTypes;
using Package = (Rumbleton.Game.Metagame.Seasons.MonthlyEvent.RewardTypes Type, int Amount)[];

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>What the event's four milestones pay, and their cards.</summary>
public static class EventMilestones
{
    private const float Width = 204, Height = 190;
    private const RewardTypes Juice = RewardTypes.RampageJuice;

    // Eggs come last in a package, since their screens cover the page.
    public static Row Build(MonthlyEvent page) => new(gap: 12)
    {
        Card(1, out page.milestone0, [(Coins, 200), (Juice, 2)]),
        Card(2, out page.milestone1, [(Coins, 500), (Juice, 5)]),
        Card(3, out page.milestone2, [(Coins, 1000), (MonsterEgg, 3)]),
        Card(4, out page.milestone3, [(DragonEgg, 1)], alternate: [(Coins, 2000), (Juice, 15), (MonsterEgg, 10)]),
    };

    /// <summary>The bar, with each milestone's number where it lies on it.</summary>
    public static Widget ScoreBar(MonthlyEvent page, float width) => FillBar(Sun, out page.ScoreBarFill, width, 32).With(
    [
        .. page.EventScoreMilestones.Select((score, i) => Badge(i + 1).Pinned((float)score / page.EventScoreMilestones[^1], 0.5f)),
    ]);

    private static Widget Badge(int number) => Picture(Skins.OutlinedPill, 36).Tinted(Violet).With(Title($"{number}", 21));

    private static Widget Card(int number, out MilestoneRewards milestone, Package package, Package? alternate = null)
    {
        // Made before the widgets, whose out arguments write into its fields.
        milestone = new() { hasAlternateRewards = alternate is not null };
        var card = Picture(null, Width, Height).Named($"Milestone {number}").As(out milestone.rewardHolderImage).With(
            Title("", out milestone.scoreNeededText, 22).Top(12, 17),
            Badge(number).TopLeft(8, 8),
            Glow(Cream.WithAlpha(0.7f), 170).At(0, -8),
            Prizes(package, out milestone.rewards).As(out milestone.rewardHolder));
        // Prizes gives both rows the same offset, so the alternate lies exactly where the first
        // package does.
        if (alternate is not null) card.Add(Prizes(alternate, out milestone.alternateRewards).As(out milestone.altRewardHolder));
        return card.With(Picture(Icons.Tick, 46).Tinted(Cream).Pinned(0.5f, 0, 0, 8).PoppingIn().As(out milestone.completeimage));
    }

    private static Row Prizes(Package package, out MilestoneRewards.Rewards[] rewards)
    {
        // Made into an array at once, so the widgets below and the caller work on the same
        // entries.
        rewards = [.. package.Select(prize => new MilestoneRewards.Rewards { rewardType = prize.Type, rewardAmounts = prize.Amount })];
        // Prizes share the card's width less 24, up to 104: one gets 104, two get 90 and three get
        // 60.
        float size = Math.Min(104, (Width - 24) / package.Length);
        return new Row(gap: 0)
        {
            rewards.Select(reward => new Column(gap: 0)
            {
                Picture(null, size).As(out reward.rewardImage),
                Title("", out reward.rewardAmountText, 24),
            }),
        }.At(0, -18);
    }
}
