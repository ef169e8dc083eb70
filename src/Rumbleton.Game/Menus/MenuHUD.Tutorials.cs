/*
 * Teaches four lessons by freezing the run under a panel. UpdateTutorials runs each frame of play
 * and, when no panel is up, lets StartDueTutorial open the first one due. The panel's button
 * closes it through EndTutorial, except for the rampage panel, which waits for startRampage. The
 * SaveData flags are set on opening, so a lesson is not offered again, and inTutorial and
 * tutorialTime hold the state between frames.
 */
namespace Rumbleton.Game.Menus;

// The four panels that each stop the run once to teach something.
public sealed partial class MenuHUD
{
    public Button buttonTutorialRampageJuice = null!, buttonTutorialRearDamage = null!, buttonTutorialDestroyBuildings = null!;
    public SceneObject damageBuildingsTutorial = null!, rampageTutorial = null!;
    public SceneObject rearDamageTutorial = null!, rampageJuiceTutorial = null!;
    public SceneObject tapText = null!;

    private const float SecondsBeforeClosable = 1;
    private const int MeterPartsBeforeFirstLesson = 10;

    private float tutorialTime;

    /// <summary>A tutorial panel is up, and the world stands still.</summary>
    public bool inTutorial { get; private set; }

    /// <summary>
    /// A tap in the first second is ignored, so that a player who was busy steering does not
    /// dismiss the panel unread. The events are logged before CloseTutorial, which clears the
    /// Active flags they depend on.
    /// </summary>
    public void EndTutorial()
    {
        GameData.sleepTimer = 0;
        if (tutorialTime > 0) return;

        if (rearDamageTutorial.Active) Analytics.LogEvent("Tutorial", "Completed", "Rear Damage");
        if (damageBuildingsTutorial.Active) Analytics.LogEvent("Tutorial", "Completed", "Damage Buildings");
        CloseTutorial();
    }

    private static void TryLogTutorialsCompleted()
    {
        if (SaveData.CompletedControlTutorial && SaveData.DestroyBuildingTutorial && SaveData.RampageJuiceTutorial
            && SaveData.RampageTutorial && SaveData.RearDamageTutorial)
        {
            PluginInterface.FacebookInstance.LogTutorialComplete();
        }
    }

    private void CountDownTutorial()
    {
        if (tutorialTime <= 0) return;
        tutorialTime -= Time.Delta;
        // Reached just once per panel, on the frame where the timer crosses zero; after that the
        // check above returns early.
        if (tutorialTime <= 0) tapText.Active = true;
    }

    private void UpdateTutorials()
    {
        if (!inTutorial && !GameData.InControlsTutorial)
        {
            tapText.Active = false;

            // A panel opened over a dead monster would freeze its fall, and stay up into the next run.
            if (Alive) StartDueTutorial();
        }
        else if (rampageTutorial.Active && startRampage)
        {
            Analytics.LogEvent("Tutorial", "Completed", "Rampage");
            CloseTutorial();
            SaveData.RampageTutorialComplete = true;
        }
    }

    private void StartDueTutorial()
    {
        // The chain opens one panel at a time, in this order of priority; other lessons that are
        // due wait until it closes. With a limit of 100, the building lesson needs a destroyed
        // building and a meter above 10.
        if (GameData.destroyedBuilding && !SaveData.DestroyBuildingTutorial
            && GameData.rampageValue > GameData.rampageLimit / MeterPartsBeforeFirstLesson)
        {
            SaveData.DestroyBuildingTutorial = true;
            OpenTutorial(damageBuildingsTutorial, "Destroy buildings");
        }
        else if (MeterFull && !SaveData.RampageTutorial)
        {
            SaveData.RampageTutorial = true;
            OpenTutorial(rampageTutorial, "Rampage");
        }
        else if (GameData.HitFromBehind && !SaveData.RearDamageTutorial)
        {
            SaveData.RearDamageTutorial = true;
            OpenTutorial(rearDamageTutorial, "Rear Damage");
        }
        else if (!SaveData.RampageJuiceTutorial && SaveData.RampageJuices > 0)
        {
            SaveData.RampageJuiceTutorial = true;
            OpenTutorial(rampageJuiceTutorial, "Rampage Juice");
            TryLogTutorialsCompleted();
        }
    }

    private void OpenTutorial(SceneObject panel, string name)
    {
        panel.Active = inTutorial = true;
        tutorialTime = SecondsBeforeClosable;
        // Pairs with ResumeAnimations in CloseTutorial; an opened panel that skipped CloseTutorial
        // would leave the animations stopped.
        Menus.StopAnimations();
        Analytics.LogEvent("Tutorial", "Shown", name);
    }

    private void CloseTutorial()
    {
        inTutorial = false;
        TryLogTutorialsCompleted();
        // Clears all four panels, so callers need not know which one was open.
        damageBuildingsTutorial.Active = rampageTutorial.Active = rearDamageTutorial.Active = rampageJuiceTutorial.Active = false;
        Menus.ResumeAnimations();
    }
}
