/*
 * Runs one row of the upgrade panel, from showing a stat's level and price to buying the next
 * level. SetUp comes first, since it supplies the menu, the monster and the stat that the rest
 * reads. A click starts a video, refuses, or takes the price and goes on to ApplyUpgrade; a
 * watched video reaches ApplyUpgrade through the menu, with nothing paid. The level is not kept
 * here but read from the monster each time, so a row shows the truth only after PanelUpdate has
 * run again.
 */
namespace Rumbleton.Game.Metagame.Collection;

public sealed partial class MenuCharacterSelectNEW
{
    /// <summary>One stat's row of the upgrade panel: its level, and the button that buys the next.</summary>
    public sealed class UpgradePanel : ISettingsGroup
    {
        public Button upgradeButton = null!, helpButton = null!;
        public Label upgradeCostText = null!, upgradeLevelText = null!;
        public Image upgradeBarFill = null!, upgradeButtonFill = null!, currencyIcon = null!;
        public SceneObject fullyUpgraded = null!, adIcon = null!;

        /// <summary>
        /// Blends per second, so a fill takes a quarter of a second however far the bar has to go.
        /// </summary>
        private const float FillRate = 4;

        private MenuCharacterSelectNEW mono = null!;
        /// <summary>
        /// Null until the first SetUp. The menu refreshes its balances before that, which is why
        /// UpdateInteractable checks for null and the other members do not.
        /// </summary>
        private PlayerController? controller;
        private Routine? m_IncreaseBarFill;

        public UpgradeType upgradeType { get; private set; }

        /// <summary>The next level is to be had for watching a video.</summary>
        public bool CanVideoUpgrade { get; internal set; }

        public int GetUpgradeLevel => controller!.Level(upgradeType);
        public int GetUpgradeCost => controller!.UpgradeCost(upgradeType);

        /// <summary>
        /// The level is tested first because the price at the top is 0, which any balance of 0 or
        /// more could afford.
        /// </summary>
        internal bool CanBeBought => GetUpgradeLevel < Stats.TopLevel && (CanVideoUpgrade || controller!.CanAfford(upgradeType));

        /// <summary>
        /// Levels 0 to 4 are paid in DNA, 5 and 6 in coins. This must agree with the currency that
        /// Stats.CanAfford checks.
        /// </summary>
        private bool CostsDNA => GetUpgradeLevel < Stats.FirstCoinLevel;

        private (string Title, string Text) Help => upgradeType switch
        {
            UpgradeType.RAMPAGE => ("Upgrade Rampage", "This upgrades how long the monster stays in rampage"),
            UpgradeType.SPEED => ("Upgrade Speed", "This upgrades how fast the monster moves"),
            UpgradeType.STRENGTH => ("Upgrade Strength", "This upgrades how fast the monster can destroy buildings"),
            UpgradeType.RECOVERY => ("Upgrade Recover", "This upgrades how fast the monster recovers its health"),
            _ => ("Upgrade Armour", "This upgrades the monsters defence against enemy vehicles and missiles"),
        };

        internal void ControllerSetUp(PlayerController monster) => controller = monster;

        internal void SetUp(MenuCharacterSelectNEW owner, PlayerController monster, UpgradeType type)
        {
            (mono, upgradeType) = (owner, type);
            ControllerSetUp(monster);
            // SetUp runs again whenever the menu shows or the panel opens, so the handlers of the
            // last run are cleared before new ones are bound.
            upgradeButton.Clicked = helpButton.Clicked = null;
            mono.BindWhileStill(upgradeButton, OnClick);
            mono.BindWhileStill(helpButton, HelpOnClick);
            // A fill still running would go on writing its old target over the value set next.
            m_IncreaseBarFill?.Stop();
            upgradeBarFill.Fill = Stats.Share(GetUpgradeLevel);
            PanelUpdate();
        }

        internal void UpdateInteractable()
        {
            if (controller is not null) upgradeButton.Interactable = upgradeButtonFill.Enabled = CanBeBought;
        }

        /// <summary>
        /// Raises the level without asking for payment: the caller has already taken the price or
        /// seen the video watched.
        /// </summary>
        internal void ApplyUpgrade()
        {
            Log.Info("MCSN:: ApplyUpgrade()");
            controller!.SetLevel(upgradeType, GetUpgradeLevel + 1);
            // Armour is logged as "DEFENSE_Upgraded"; the others use their enum name, as in
            // "SPEED_Upgraded".
            string stat = upgradeType == UpgradeType.ARMOUR ? "DEFENSE" : upgradeType.ToString();
            Analytics.LogEvent("Monster Upgrades", controller!.characterName, stat + "_Upgraded");
            if (upgradeType == UpgradeType.RAMPAGE) mono.FinishUpgradeTutorial();

            // Cleared before the row is redrawn, so that it goes back to showing a price.
            CanVideoUpgrade = false;
            PanelUpdate();
            mono.SetMainStats(controller);
            m_IncreaseBarFill?.Stop();
            // The bar moves from wherever it stands to the new share; going from level 3 to 4 ends
            // at 4/7.
            m_IncreaseBarFill = mono.StartRoutine(IncreaseBarFill(Stats.Share(GetUpgradeLevel)));
            DailyTasks.Manager.SetProgress(DailyTasks.TaskType.UPGRADE, 1);
        }

        private void PanelUpdate()
        {
            upgradeLevelText.Text = $"Level {GetUpgradeLevel}";
            upgradeCostText.Text = CanVideoUpgrade ? "Watch Ad" : Numbers.Grouped(GetUpgradeCost);
            currencyIcon.Sprite = CanVideoUpgrade ? mono.videoSprite : CostsDNA ? mono.dnaSprite : mono.coinsSprite;
            adIcon.Active = CanVideoUpgrade;
            fullyUpgraded.Active = GetUpgradeLevel >= Stats.TopLevel;
            upgradeButton.Owner.Active = !fullyUpgraded.Active;
            UpdateInteractable();
        }

        private void OnClick()
        {
            if (CanVideoUpgrade)
            {
                ShowUpgradeVideo();
            }
            else if (!CanBeBought)
            {
                TWMsgBox.Show("Monster Upgrades", "You don't have enough currency! Smash the city to earn more!");
            }
            else
            {
                // Price and currency both follow the level, so payment comes before ApplyUpgrade
                // raises it. At level 4 this takes DNA; one line later the same test would choose
                // coins.
                if (CostsDNA) SaveData.DNA -= GetUpgradeCost;
                else SaveData.Coins -= GetUpgradeCost;
                SaveData.SaveCoins();
                ApplyUpgrade();
            }
        }

        private void HelpOnClick()
        {
            if (SaveData.CompletedCharacterUpgradeTutorial) TWMsgBox.Show(Help.Title, Help.Text);
        }

        private IEnumerator<Wait> IncreaseBarFill(float endFill)
        {
            // The starting fill is read once, so each frame blends over the whole distance and not
            // over what is left.
            for (float start = upgradeBarFill.Fill, done = 0; done < 1;)
            {
                done += FillRate * Time.Delta;
                upgradeBarFill.Fill = Scalar.Blend(start, endFill, done);
                yield return Wait.NextFrame;
            }
        }
    }
}
