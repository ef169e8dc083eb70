/*
 * Turns the run's numbers in GameData and SaveData into labels, bars and button visibility on the
 * HUD. MyUpdate calls the Show methods every frame while the run is being played, and ResetScores
 * clears the counters when the screen opens. The score label shows displayScore, which trails the
 * real score and catches up in ShowScores; the other values are taken afresh at each call.
 */
namespace Rumbleton.Game.Menus;

// What the HUD shows of the run.
public sealed partial class MenuHUD
{
    public Label scoreTxt = null!, cowScore = null!, pumpkinScore = null!;
    public Label L_rampageJuiceAmountText = null!, R_rampageJuiceAmountText = null!;
    public SceneObject[] threatStars = [];
    public Image rageBar = null!, rageBarLeft = null!;
    public SceneObject rampageBtn2 = null!, rampageBtn2Left = null!;
    public Image monsterIcon = null!, monsterIconLeft = null!, flashIcon = null!, flashIconLeft = null!;
    public Slider HealthBar = null!;
    public Label healthBarText = null!;
    public Animator healthBarAnimator = null!;
    public Image healthBarFill = null!;

    private const float LowHealth = 25, StarsPerThreat = 0.5f, FlashRate = 3, CountUpRate = 10;
    private const int SmallestCountedGap = 50;

    private readonly Readout healthReadout = new(health => $"HP: {health}");
    private readonly Readout juiceReadout = new(juices => $"x{juices}");
    private readonly Readout scoreReadout = new(score => $"${score:N0}");
    private readonly Readout cowReadout = new(cows => $"{cows:N0}");
    private readonly Readout pumpkinReadout = new(pumpkins => $"{pumpkins:N0}");
    private int displayScore;

    public void SetCharacter(PlayerController playerController) =>
        monsterIcon.Sprite = monsterIconLeft.Sprite = playerController.spriteicon;

    private void ResetScores()
    {
        displayScore = 0;
        scoreReadout.Show(scoreTxt, 0);
        cowReadout.Show(cowScore, 0);
        pumpkinReadout.Show(pumpkinScore, 0);
    }

    private void ShowHealth()
    {
        // The label is rounded and held at zero or above, so 0.4 health reads "HP: 0" while Alive
        // is still true.
        float health = GameData.playerHealth, share = health / GameData.playerMaxHealth;
        HealthBar.Value = share;
        healthBarFill.Colour = Colour.Blend(Colour.Red, Colour.Green, share);
        healthReadout.Show(healthBarText, (int)MathF.Round(Math.Max(0, health)));
        healthBarAnimator.Enabled = health < LowHealth;
    }

    private void ShowThreat()
    {
        // The cast drops the fraction: threat level 5 gives 2.5, so two stars light up, at indexes
        // 0 and 1.
        int stars = (int)(GameData.threatLevel * StarsPerThreat);
        for (int i = 0; i < threatStars.Length; i++) threatStars[i].Active = i < stars;
    }

    private void ShowButtons()
    {
        pauseBtn.Active = Alive && !GameData.InControlsTutorial && SaveData.TotalPlays >= FirstPlayWithPause;
        // Just one of the two labels is written: the left one if it is visible in the hierarchy,
        // otherwise the right.
        var juiceText = L_rampageJuiceAmountText.Owner.ActiveInHierarchy ? L_rampageJuiceAmountText : R_rampageJuiceAmountText;
        juiceReadout.Show(juiceText, SaveData.RampageJuices);
        rampageBtn.Owner.Active = rampageBtn2.Active = rampageBtn2Left.Active = MeterFull;

        // The absolute sine swings between 0 and 1, one pulse about every 1.05 seconds (pi / 3).
        float flash = MeterFull ? MathF.Abs(MathF.Sin(FlashRate * Time.Now)) : 0;
        flashIcon.Colour = flashIconLeft.Colour = Colour.Blend(Colour.White, Colour.Red, flash);
    }

    private void ShowScores()
    {
        // The count closes a share of the gap per frame: a gap of 200 at 0.016 seconds adds about
        // 32. Gaps below 50 are closed at once, and a negative gap leaves the label alone.
        int gap = GameData.score - displayScore;
        if (gap > 0)
        {
            // At least one, or a fast display would leave the count a little short for ever.
            displayScore += gap < SmallestCountedGap ? gap : Math.Clamp((int)(Time.Delta * gap * CountUpRate), 1, gap);
            scoreReadout.Show(scoreTxt, displayScore);
        }

        cowReadout.Show(cowScore, GameData.cowScore);
        pumpkinReadout.Show(pumpkinScore, GameData.pumpkinScore);
    }

    /// <summary>
    /// The clamp matters because FillRampageClick sets the value one above the limit. The cast
    /// keeps the fraction in the division.
    /// </summary>
    private void ShowMeter() => rageBar.Fill = rageBarLeft.Fill = Scalar.Clamp01(GameData.inRampage
        ? GameData.rampageTime / GameData.rampageDuration
        : (float)GameData.rampageValue / GameData.rampageLimit);
}
