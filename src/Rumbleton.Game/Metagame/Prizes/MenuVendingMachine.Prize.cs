/*
 * Stage three calls SetPrize, which draws a reward and hangs a copy of its model under
 * prizeHolder; StartStageFour then shows the amount and brings in the buttons. From there a video
 * may double the prize, its outcome coming back through VideoWatched or VideoFailed, and claiming
 * pays machineReward. baseMachineReward keeps the reward as it was drawn, while machineReward is
 * what will be paid. SetPrize has to run before StartStageFour, which reads machineReward without
 * a null check.
 */
namespace Rumbleton.Game.Metagame.Prizes;

// Drawing, showing, doubling and paying the prize.
public sealed partial class MenuVendingMachine
{
    public enum Reward { COINS, EGG, RAMPAGEJUICE, DNA, REVIVE, SUPERREVIVE, MAXREVIVE }

    public SceneObject prizeHolder = null!;
    public SceneObject eggObject = null!, coinObject = null!, rampageJuiceObject = null!, dnaObject = null!;
    public SceneObject reviveObject = null!, superReviveObject = null!, maxReviveObject = null!;
    public Mesh coinMesh = null!, eggMesh = null!, juiceMesh = null!, dnaMesh = null!;
    public Mesh reviveMesh = null!, superReviveMesh = null!, maxReviveMesh = null!;
    public Material coinMat = null!, eggMat = null!, juiceMat = null!, dnaMat = null!;
    public Material reviveMat = null!, superReviveMat = null!, maxReviveMat = null!;

    /// <summary>The whole burst, and the system of it that showers copies of the prize.</summary>
    public ParticleSystem vendingParticles = null!, vendingParticlesRenderer = null!;
    public Label prizeText = null!;
    public Button claimPrizeButton = null!, doubleUpButton = null!;

    private const int TutorialDNA = 500;
    private const float ButtonDelay = 0.5f;

    /// <summary>
    /// m_Doubling holds from the click on the double button until the video reports back, and both
    /// claiming and leaving are refused meanwhile.
    /// </summary>
    private bool m_Doubling, m_PrizeDoubled;
    private SceneObject? m_PrizeObject;
    private VendingMachineReward? baseMachineReward;

    /// <summary>The prize that is waiting to be claimed.</summary>
    public VendingMachineReward? machineReward { get; private set; }

    public void StartPrizeParticles() => vendingParticles.Owner.Active = true;

    /// <summary>The prize is out.</summary>
    public void StartStageFour()
    {
        doubleUpButton.Owner.Active = claimPrizeButton.Owner.Active = false;
        uiStageFour.Active = true;
        prizeText.Text = $"x{machineReward!.rewardAmount} {machineReward.rewardText}";
        StartRoutine(StageFourDelay());
    }

    private void SetPrize()
    {
        machineReward = baseMachineReward = InTutorial ? new(Reward.DNA, TutorialDNA, "DNA") : DrawPrize();
        m_PrizeDoubled = false;
        var (model, mesh, material) = LookOf(machineReward.rewardType);
        (vendingParticlesRenderer.Mesh, vendingParticlesRenderer.Tint) = (mesh, material.Colour);
        m_PrizeObject = model.Instantiate(prizeHolder);
        (m_PrizeObject.LocalPosition, m_PrizeObject.LocalAngles, m_PrizeObject.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        m_PrizeObject.SetLayerRecursively(GameLayers.PRIZE_LAYER);
    }

    private static VendingMachineReward DrawPrize()
    {
        // PrizeRow.For compares the roll with running totals of the chances. If the first two were
        // 40 and 10, a roll of 45 would pass 40 but fall below 50, and so pick the egg row.
        var row = PrizeRow.For(Dice.Game.Range(0, 100), RemoteConfigData.VendingMachinePrizeChances);
        Analytics.LogEvent(Topic, "Prize", row.LoggedAs);
        // The upper end of Range is left out, so the added 1 makes Most reachable: the egg row, 1
        // to 1, asks for Range(1, 2) and gets 1.
        return new(row.Type, Dice.Game.Range(row.Least, row.Most + 1), row.Text);
    }

    /// <summary>
    /// The last arm stands for MAXREVIVE but catches any unlisted value too, whereas Pay gives
    /// nothing for one. A new Reward therefore needs a case in both.
    /// </summary>
    private (SceneObject Model, Mesh Particle, Material Material) LookOf(Reward type) => type switch
    {
        Reward.COINS => (coinObject, coinMesh, coinMat),
        Reward.EGG => (eggObject, eggMesh, eggMat),
        Reward.RAMPAGEJUICE => (rampageJuiceObject, juiceMesh, juiceMat),
        Reward.DNA => (dnaObject, dnaMesh, dnaMat),
        Reward.REVIVE => (reviveObject, reviveMesh, reviveMat),
        Reward.SUPERREVIVE => (superReviveObject, superReviveMesh, superReviveMat),
        _ => (maxReviveObject, maxReviveMesh, maxReviveMat),
    };

    /// <summary>
    /// Outside the tutorial the double button comes after 0.5 s and the claim button after 1 s. In
    /// the tutorial there is only the claim button, after 0.5 s.
    /// </summary>
    private IEnumerator<Wait> StageFourDelay()
    {
        yield return Wait.RealSeconds(ButtonDelay);
        if (!InTutorial)
        {
            doubleUpButton.Owner.Active = true;
            yield return Wait.RealSeconds(ButtonDelay);
        }

        claimPrizeButton.Owner.Active = true;
    }

    private void DoublePrizeOnClick()
    {
        if (m_Doubling) return;
        m_Doubling = true;
        doubleUpButton.Owner.Active = false;
        PluginInterface.IronSourceInstance.ShowRewardedVideo(RewardedVideoType.VENDINGDOUBLEREWARDS);
    }

    private void VideoWatched(RewardedVideoType type)
    {
        if (type != RewardedVideoType.VENDINGDOUBLEREWARDS || !m_Doubling) return;
        (m_Doubling, m_PrizeDoubled) = (false, true);
        prizeText.Text += "(x2)";
        // Doubling starts from the drawn reward, and the copy leaves that one untouched: 80 coins
        // become 160, and would still be 160 if this ran again.
        if (baseMachineReward is { } drawn) machineReward = drawn with { rewardAmount = 2 * drawn.rewardAmount };
    }

    private void VideoFailed(RewardedVideoType type)
    {
        if (type != RewardedVideoType.VENDINGDOUBLEREWARDS) return;
        m_Doubling = false;
        TWMsgBox.Show("Video Advert", "No Video Available");
    }

    private void ClaimPrizeOnClick()
    {
        // The claim button can appear while a video is still awaited, so that wait is checked
        // here.
        if (m_Doubling || machineReward is not { } prize) return;
        // Clearing first empties machineReward, so a further click finds nothing to claim; prize
        // still holds what Pay needs.
        ClearPrize();
        Pay(prize);
        // While this is set, BackOnClick does nothing and StartStageTwo refuses the next token.
        m_Animating = false;
        if (InTutorial)
        {
            SaveData.CompletedTokenTutorial = true;
            BackOnClick();
        }
        else
        {
            StartStageOne();
        }

        SaveData.SaveCoins();
        Analytics.LogEvent(Topic, "Claimed Prize", m_PrizeDoubled ? "Double Prize Claim" : "Single Prize Claim");
    }

    private static void Pay(VendingMachineReward prize)
    {
        int amount = prize.rewardAmount;
        switch (prize.rewardType)
        {
            case Reward.COINS: SaveData.Coins = Counts.Add(SaveData.Coins, amount); break;
            case Reward.EGG: Menus.StackEggs(amount); break;
            case Reward.RAMPAGEJUICE: SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, amount); break;
            case Reward.DNA: SaveData.DNA = Counts.Add(SaveData.DNA, amount); break;
            case Reward.REVIVE: SaveData.Revives = Counts.Add(SaveData.Revives, amount); break;
            case Reward.SUPERREVIVE: SaveData.SuperRevives = Counts.Add(SaveData.SuperRevives, amount); break;
            case Reward.MAXREVIVE: SaveData.MaxRevives = Counts.Add(SaveData.MaxRevives, amount); break;
        }
    }

    private void ClearPrize()
    {
        m_PrizeObject?.Destroy();
        (m_PrizeObject, machineReward, baseMachineReward) = (null, null, null);
        vendingParticles.Owner.Active = false;
    }

    public sealed record VendingMachineReward(Reward rewardType, int rewardAmount, string rewardText);
}
