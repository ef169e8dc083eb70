/*
 * Counts its showings in the store, so the limit holds across visits, and hides the finger again
 * after timeToShowFor seconds.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Shows a pointing finger for a moment, on the first visits only.</summary>
public sealed class TutorialFinger : Component
{
    public SceneObject fingerObject = null!;
    public float timeToShowFor = 2;
    public int timesToShowTutorial = 2;
    public string saveDataName = "RereruduzeFinger";

    public int timesShown
    {
        get => Store.GetInt(saveDataName);
        set => Store.SetInt(saveDataName, value);
    }

    protected override void OnStart()
    {
        // With a limit of 2, stored counts of 0 and 1 show the finger, and 2 does not.
        fingerObject.Active = timesShown < timesToShowTutorial;
        if (!fingerObject.Active) return;

        timesShown++;
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(timeToShowFor);
        fingerObject.Active = false;
    }
}
