/*
 * Opens and closes the upgrade panel, gives each row its stat, and now and then lets a video pay
 * for one of them. SetUpUpgradePanels picks the row and keeps it in panelToShowVideo until the
 * video is reported watched or failed. Opening and closing run as a routine that holds
 * m_Animating, and while it is set the menu's buttons do nothing.
 */
namespace Rumbleton.Game.Metagame.Collection;

// The panel of the five stats, and the video that may pay for one of them.
public sealed partial class MenuCharacterSelectNEW
{
    public SceneObject upgradesPanel = null!, upgradeButtonStarburst = null!;
    public Button upgradeButton = null!, upgradesCloseButton = null!;
    public Sprite dnaSprite = null!, coinsSprite = null!, videoSprite = null!;
    public UpgradePanel upgradeRampagePanel = null!, upgradeSpeedPanel = null!, upgradeStrengthPanel = null!;
    public UpgradePanel upgradeRecoveryPanel = null!, upgradeArmourPanel = null!;

    private const float SlideSeconds = 0.2f, CloseButtonSeconds = 0.1f;
    private const int MinutesBetweenVideos = 5;

    /// <summary>
    /// No width but full height, so the close button unfolds sideways.
    /// </summary>
    private static readonly Vector3 Folded = new(0, 1, 1);

    /// <summary>
    /// Where the panel rests when open, taken once in OnStart. Both slides are measured from it, so
    /// they do not drift.
    /// </summary>
    private Vector3 upgradePanelOrigPos;
    private UpgradePanel? panelToShowVideo;

    public bool m_Animating { get; private set; }
    /// <summary>
    /// Paired with Stats.All by position, so its order must be that of UpgradeType: rampage, speed,
    /// strength, recovery, armour. Empty until OnCreated.
    /// </summary>
    public UpgradePanel[] upgradePanelList { get; private set; } = [];

    /// <summary>
    /// The wait must be exceeded: at exactly five minutes no video is due, a second later one is.
    /// </summary>
    private static bool IsVideoDue => SaveData.CompletedCharacterUpgradeTutorial
        && (Clock.Now - SaveData.MonsterUpgradesLastVideoUpgrade).TotalMinutes > MinutesBetweenVideos
        && PluginInterface.IronSourceInstance.RewardedVideoAvailable();

    /// <summary>Whether the upgrade button wears its notice. One stat at the top is enough to put that away.</summary>
    public static bool CanUpgrade(PlayerController monster) =>
        Stats.All.All(stat => monster.Level(stat) < Stats.TopLevel) && Stats.All.Any(monster.CanAfford);

    public void UpgradesOnClick()
    {
        if (m_Animating) return;
        SetUpUpgradePanels(Selected, canVideoUpgrade: true);
        StartRoutine(IUpgradesAnimate(open: true));
        upgradeButton.Owner.Active = upgradeButtonStarburst.Active = false;
        RetentionSaveData.HasUpgraded = true;
        ContinueUpgradeTutorial();
    }

    public void UpgradesCloseOnClick()
    {
        if (m_Animating) return;
        // Hide calls this too, often with the panel already closed, and then there is nothing to
        // slide.
        if (upgradesPanel.Active) StartRoutine(IUpgradesAnimate(open: false));
        upgradeButton.Owner.Active = true;
    }

    private void SetUpUpgradePanels(PlayerController monster, bool canVideoUpgrade)
    {
        // The pick is made among all the rows, whatever their level. If it falls on a row at level
        // 5 or above, the next test turns it down and no row offers a video this time.
        panelToShowVideo = canVideoUpgrade && IsVideoDue ? Dice.Game.Pick(upgradePanelList) : null;
        foreach (var (panel, stat) in upgradePanelList.Zip(Stats.All))
        {
            // Set before SetUp, which draws the row's price, icon and button from it.
            panel.CanVideoUpgrade = panel == panelToShowVideo && monster.Level(stat) < Stats.FirstCoinLevel;
            panel.SetUp(this, monster, stat);
        }
    }

    private IEnumerator<Wait> IUpgradesAnimate(bool open)
    {
        m_Animating = true;
        if (open)
        {
            // Moved aside before it is made active, so it is not seen at rest before it slides in.
            upgradesPanel.LocalPosition = upgradePanelOrigPos + RIGHT_OFFSET;
            upgradesCloseButton.Owner.LocalScale = Folded;
            upgradesPanel.Active = true;
            yield return SlidePanel(upgradePanelOrigPos);
            yield return ScaleCloseButton(Vector3.One);
        }
        else
        {
            // The reverse of opening: the button folds first, and the panel is switched off only
            // when it is out of the way.
            yield return ScaleCloseButton(Folded);
            yield return SlidePanel(upgradePanelOrigPos + RIGHT_OFFSET);
            upgradesPanel.Active = false;
        }

        m_Animating = false;
    }

    private Wait SlidePanel(Vector3 to)
    {
        TWIEnumUtility.Instance.TweenPosition(upgradesPanel, SlideSeconds, to);
        // The tween is started and not waited for; this wait of the same length is what keeps the
        // steps in order.
        return Wait.Seconds(SlideSeconds);
    }

    private Wait ScaleCloseButton(Vector3 to)
    {
        TWIEnumUtility.Instance.TweenScale(upgradesCloseButton.Owner, CloseButtonSeconds, to);
        return Wait.Seconds(CloseButtonSeconds);
    }

    private static void ShowUpgradeVideo() => PluginInterface.IronSourceInstance.ShowRewardedVideo(RewardedVideoType.MONSTERUPGRADE);

    private void UpgradeVideoWatched(RewardedVideoType type)
    {
        // The event reports videos of other types as well, and those must not pay for an upgrade.
        if (type != RewardedVideoType.MONSTERUPGRADE) return;
        panelToShowVideo?.ApplyUpgrade();
        // Forgotten once used, so that a second report cannot raise the level again.
        panelToShowVideo = null;
        SaveData.MonsterUpgradesLastVideoUpgrade = Clock.Now;
    }

    private void UpgradeVideoFailed(RewardedVideoType type)
    {
        if (type != RewardedVideoType.MONSTERUPGRADE) return;
        // Draws the rows again without an offer, so the row that had it shows its price.
        SetUpUpgradePanels(Selected, canVideoUpgrade: false);
        TWMsgBox.Show("Monster Upgrade Advert", "No advert available to show");
    }
}
