namespace Rumbleton.Game.Menus;

/// <summary>A screen with the sound and quality switches. It applies the saved settings when the scene starts.</summary>
public abstract class OptionsMenu : NMenu
{
    public Sprite radiobutton = null!;
    public Image muteSprite = null!, qualitySprite = null!;
    public Light gameLight = null!;
    public Button buttonQuality = null!;

    private const int HighFrameRate = 60, LowFrameRate = 30;

    /// <summary>The look of a switch that is on. The switches stand for "sound" and for "low quality".</summary>
    protected abstract Sprite PressedLook { get; }

    public override void Show()
    {
        base.Show();
        ShowSwitches();
    }

    public void MuteBtn_OnClick()
    {
        SaveData.Muted = !SaveData.Muted;
        SetSounds();
    }

    public void QualityBtn_OnClick()
    {
        SaveData.HighQuality = !SaveData.HighQuality;
        SetQuality();
    }

    protected override void OnStart()
    {
        SetSounds();
        if (GameData.IsDeviceAPotato) SaveData.HighQuality = buttonQuality.Owner.Active = false;
        SetQuality();
        Bind(buttonQuality, QualityBtn_OnClick);
    }

    protected virtual void SetSounds()
    {
        Listener.Volume = SaveData.Muted ? 0 : 1;
        ShowSwitches();
    }

    protected Sprite Look(bool on) => on ? PressedLook : radiobutton;

    private void SetQuality()
    {
        bool high = SaveData.HighQuality;
        gameLight.Enabled = high;
        Quality.Current.Shadows = high;
        Display.Current.TargetFrameRate = high ? HighFrameRate : LowFrameRate;
        ShowSwitches();
    }

    private void ShowSwitches() => (muteSprite.Sprite, qualitySprite.Sprite) = (Look(!SaveData.Muted), Look(!SaveData.HighQuality));
}
