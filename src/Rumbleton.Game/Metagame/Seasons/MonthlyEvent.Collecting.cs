/*
 * Pays out reached milestones in one of two ways. CollectReward_OnClick queues a package, and
 * Collection delivers it piece by piece, crediting coins and juices as their icons finish flying;
 * CollectUnclaimedRewards_OnClick pays what is left without animation. TakePackage marks a
 * milestone as collected before anything is paid, so the queue and the two in-flight counts must
 * hold whatever is still owed. OnApplicationPause settles all of that at once.
 */
namespace Rumbleton.Game.Metagame.Seasons;

// Paying a milestone's package: piece by piece on the page, or all at once.
public sealed partial class MonthlyEvent
{
    public Image coinImage = null!, juiceImage = null!;
    public SceneObject coinDestination = null!, blocker = null!;
    public Button collectUnclaimedRewardButton = null!;

    private const int FlyingCoins = 10;
    private const float CoinGap = 0.05f, CoinSeconds = 0.3f, JuiceGap = 0.3f, JuiceSeconds = 0.5f, JuiceRise = 150;

    // What is marked as collected, and has not reached the player yet.
    private readonly Queue<MilestoneRewards.Rewards> undelivered = new();
    /// <summary>
    /// The in-flight counts cover the piece that has left the queue: its coins or juices not yet
    /// credited, including those whose icon has not taken off.
    /// </summary>
    private int coinsInFlight, juicesInFlight, runningRoutines;

    /// <summary>Whether a package is on its way.</summary>
    public bool RunningRoutine() => runningRoutines > 0;

    /// <summary>Counts an animation in, or out again.</summary>
    public void RunningRoutine(bool b) => runningRoutines = Math.Max(0, runningRoutines + (b ? 1 : -1));

    public void CollectReward_OnClick()
    {
        int i = GetRewardAvailable();
        // One package at a time, for the queue and the in-flight counts are shared.
        if (i < 0 || RunningRoutine()) return;
        foreach (var reward in TakePackage(i)) undelivered.Enqueue(reward);
        StartRoutine(Collection());
        if (i == EventScoreMilestones.Length - 1) EndEarly();
        SetCollectionWindow();
    }

    public void CollectUnclaimedRewards_OnClick()
    {
        // Goes on until no milestone is waiting, which relies on TakePackage clearing the ready
        // mark of the one it takes.
        for (int i; (i = GetRewardAvailable()) >= 0;)
        {
            foreach (var reward in TakePackage(i)) PayAtOnce(reward, spendsDragonToken: true);
        }

        SaveData.SaveCoins();
        ShowBuffer();
    }

    protected override void OnUpdate() => blocker.Active = Panel.ActiveInHierarchy && RunningRoutine();

    // A pause may be the game closing. Icons that are in the air fly on, and find nothing left to pay.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !RunningRoutine()) return;
        LandCoins(coinsInFlight);
        LandJuices(juicesInFlight);
        while (undelivered.TryDequeue(out var reward)) PayAtOnce(reward, spendsDragonToken: false);
        SaveData.SaveCoins();
    }

    private MilestoneRewards.Rewards[] TakePackage(int i)
    {
        milestones[i].completeimage.Owner.Active = true;
        SaveData.MonthlyEventRewardsReadyToCollect_SET(i, false);
        SaveData.MonthlyEventRewardsCollected_SET(i, true);
        Analytics.LogEvent("Events", "30Day" + Numbers.Plain(SaveData.MonthlyEventNumber), "Level" + Numbers.Plain(i + 1));
        return PackageOf(milestones[i]);
    }

    private void PayAtOnce(MilestoneRewards.Rewards reward, bool spendsDragonToken)
    {
        switch (reward.rewardType)
        {
            case RewardTypes.Coins: SaveData.Coins = Counts.Add(SaveData.Coins, reward.rewardAmounts); break;
            case RewardTypes.RampageJuice: SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, reward.rewardAmounts); break;
            case RewardTypes.MonsterEgg: Menus.StackEggs(reward.rewardAmounts); break;
            case RewardTypes.DragonEgg: GiveDragonEgg(spendsDragonToken); break;
        }
    }

    private IEnumerator<Wait> Collection()
    {
        RunningRoutine(true);
        while (undelivered.TryDequeue(out var reward))
        {
            // Coins and juices are awaited before the next piece starts, because SpawnCoin and
            // SpawnJuice overwrite their in-flight count. A second coin piece begun early would
            // wipe out what the first still owes.
            if (reward.rewardType == RewardTypes.Coins) yield return Wait.For(StartRoutine(SpawnCoin(reward.rewardAmounts)));
            else if (reward.rewardType == RewardTypes.RampageJuice) yield return Wait.For(StartRoutine(SpawnJuice(reward.rewardAmounts)));
            else PayAtOnce(reward, spendsDragonToken: false);
        }

        RunningRoutine(false);
    }

    private IEnumerator<Wait> SpawnCoin(int coins)
    {
        coinsInFlight = coins;
        for (int left = FlyingCoins; left > 0 && coinsInFlight > 0; left--)
        {
            // Dividing the coins left by the icons left loses nothing to rounding: 25 coins fly as
            // five shares of 2 and then five of 3, the last icon taking all that remains. With
            // fewer than 10 coins, the first icons carry 0.
            int share = coins / left;
            coins -= share;
            StartRoutine(CoinLerp(Flight.CopyOf(coinImage), share));
            AudioManager.Instance.PlaySound(AudioManager.Instance.coinSound);
            yield return Wait.Seconds(CoinGap);
        }

        while (coinsInFlight > 0) yield return Wait.NextFrame;
        SaveData.SaveCoins();
    }

    private IEnumerator<Wait> CoinLerp(Image coin, int increments)
    {
        yield return Wait.For(StartRoutine(Flight.To(coinDestination.Position, coin, CoinSeconds)));
        // Once a pause has paid everything, coinsInFlight is 0, so a share of 3 lands as 0 and is
        // not paid twice.
        LandCoins(Math.Min(increments, coinsInFlight));
    }

    private IEnumerator<Wait> SpawnJuice(int juices)
    {
        juicesInFlight = juices;
        for (int i = 0; i < juices && juicesInFlight > 0; i++)
        {
            StartRoutine(JuiceLerp(Flight.CopyOf(juiceImage)));
            AudioManager.Instance.PlaySound(AudioManager.Instance.flap);
            yield return Wait.Seconds(JuiceGap);
        }

        while (juicesInFlight > 0) yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> JuiceLerp(Image juice)
    {
        var end = juice.Owner.Position + Vectors.Up * JuiceRise * Canvas.Scale;
        // As t runs from 0 to 1, the icon grows to twice its size and fades out.
        yield return Wait.For(StartRoutine(Flight.To(end, juice, JuiceSeconds, t =>
            (juice.Owner.LocalScale, juice.Colour) = (new(1 + t), Colour.White.WithAlpha(1 - t)))));
        LandJuices(Math.Min(1, juicesInFlight));
    }

    private void LandCoins(int coins)
    {
        // Count and balance change together, so a pause between two landings pays only what has
        // not been credited yet.
        coinsInFlight -= coins;
        SaveData.Coins = Counts.Add(SaveData.Coins, coins);
    }

    private void LandJuices(int juices)
    {
        juicesInFlight -= juices;
        SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, juices);
    }
}
