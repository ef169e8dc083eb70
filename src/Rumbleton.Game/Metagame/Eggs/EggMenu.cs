namespace Rumbleton.Game.Metagame.Eggs;

/// <summary>A screen on which an egg waits for a tap, and bursts to show a monster.</summary>
public abstract class EggMenu : NMenu
{
    public Button buttonPlay = null!;
    public Animator eggAnimator = null!, eggHolder = null!;
    public Label tapToHatchText = null!, line1 = null!, line2 = null!, line3 = null!;
    public SceneObject starburstHolder = null!;

    /// <summary>The states of an egg's animator.</summary>
    public const string Wobble = "wobble", Open = "Open";

    /// <summary>From one knock inside the egg to the next.</summary>
    public const float KnockSeconds = 1.4f;

    /// <summary>How long the shell holds after the tap, of the time that the monster takes to reach its size.</summary>
    public const float CrackSeconds = 0.3f, HatchSeconds = 0.5f;

    /// <summary>In the egg's space: where a monster stands, and its scale there.</summary>
    public const float FloorHeight = 0.67f, MonsterScale = 0.2f;

    protected const float FacingCamera = 180;

    private const float DegreesPerSecond = 90, BurstSeconds = 0.3f;

    /// <summary>The monster turns from the tap on, and should show its face when the shell has cleared.</summary>
    private const float SecondsToFaceCamera = 0.85f;

    private float soundTime;

    public bool openedEgg { get; private set; }
    public PlayerController? previousMonster { get; private set; }

    /// <summary>Another egg, of either kind, lies next in the stack.</summary>
    protected bool AnotherEggWaits => Menus.MenuStack.ElementAtOrDefault(1) is EggMenu;

    public override void Hide()
    {
        base.Hide();
        AudioManager.Instance.UnMuteAllGameSounds();
        ClearAway();
    }

    public void TouchArea_OnClick()
    {
        if (openedEgg) return;
        openedEgg = true;
        eggHolder.Enabled = false;
        (eggHolder.Owner.LocalPosition, eggHolder.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        OpenEgg();
    }

    protected abstract void OpenEgg();

    protected override void OnUpdate()
    {
        if (!Panel.Active) return;
        previousMonster?.Owner.Rotate(0, DegreesPerSecond * Time.Delta, 0);
        starburstHolder.Rotate(0, 0, -DegreesPerSecond * Time.Delta);
        if (openedEgg || (soundTime -= Time.Delta) > 0) return;

        soundTime = KnockSeconds;
        AudioManager.Instance.PlaySound(AudioManager.Instance.beforeHatchSound, overrideMute: true);
    }

    /// <summary>Grows a copy of the monster out of the egg.</summary>
    protected PlayerController Emerge(PlayerController monster, Animator egg, float yaw)
    {
        var copy = monster.Pose(egg.Owner, GameLayers.CHARACTER_SELECT_LAYER, new(0, FloorHeight, 0), yaw, scale: 0);
        StartRoutine(SetScaleNextFrame(copy, Vector3.Zero));
        return copy;
    }

    /// <summary>Shows the screen with this egg whole again, and nothing left of the one before.</summary>
    protected void Present(Animator egg, string prompt)
    {
        ClearAway();
        AudioManager.Instance.MuteAllGameSounds();
        (openedEgg, soundTime) = (false, 0);
        line1.Text = line2.Text = line3.Text = "";
        tapToHatchText.Text = prompt;
        starburstHolder.Active = egg.Owner.Active = false;
        egg.Owner.Active = eggHolder.Enabled = true;
        ShowButtons(false);
        base.Show();
    }

    protected void Hatch(PlayerController monster, Animator egg)
    {
        egg.Play(Open);
        previousMonster = Emerge(monster, egg, FacingCamera - DegreesPerSecond * SecondsToFaceCamera);
        tapToHatchText.Text = monster.characterName;
        StartRoutine(ShowPlayBtn());
        StartRoutine(SetLines(monster));
    }

    protected void Celebrate(float burstScale)
    {
        AudioManager.Instance.PlaySound(AudioManager.Instance.newHatchSound, overrideMute: true);
        starburstHolder.Active = true;
        starburstHolder.LocalScale = Vector3.Zero;
        Tween.ScaleTo(starburstHolder, new(burstScale), BurstSeconds);
    }

    protected virtual void ShowButtons(bool shown) => buttonPlay.Owner.Active = shown;

    protected virtual void ClearAway()
    {
        StopAllRoutines();
        previousMonster?.Owner.Destroy();
        previousMonster = null;
    }

    private static IEnumerator<Wait> SetScaleNextFrame(PlayerController mon, Vector3 scale)
    {
        yield return Wait.EndOfFrame;
        mon.Owner.LocalScale = scale;
        Tween.ScaleTo(mon.Owner, new(MonsterScale * mon.charSelectLocalScale), HatchSeconds - CrackSeconds)
            .After(CrackSeconds).Eased(Ease.Overshoot);
    }

    private IEnumerator<Wait> ShowPlayBtn()
    {
        yield return Wait.Seconds(HatchSeconds);
        ShowButtons(true);
    }

    private IEnumerator<Wait> SetLines(PlayerController monster)
    {
        yield return Wait.Seconds(HatchSeconds);
        (line1.Text, line2.Text, line3.Text) = (monster.Line(0), monster.Line(1), monster.Line(2));
    }
}
