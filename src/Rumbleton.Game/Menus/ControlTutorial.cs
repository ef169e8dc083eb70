/*
 * Shows one object of a sequence at a time, while its turn buttons are passed on to the HUD.
 * StartTutorial hides the other items and raises the GameData flag, ContinueTutorial moves on a
 * step, and EndTutorial undoes both and puts the HUD into game mode. EndTutorial has to be called
 * separately, since running out of steps does not end the tutorial.
 */
namespace Rumbleton.Game.Menus;

/// <summary>Teaches a new player to steer, a step at a time, before the HUD appears.</summary>
public sealed class ControlTutorial : Component
{
    public MenuHUD hud = null!;
    public SceneObject[] itemsToHide = [];
    public SceneObject[] tutorialSequence = [];

    public static ControlTutorial manager { get; private set; } = null!;

    /// <summary>The step that is shown, or -1 before the first.</summary>
    public int tutorialIndex { get; private set; } = -1;

    public void StartTutorial()
    {
        if (GameData.InControlsTutorial) return;
        tutorialIndex = -1;
        GameData.InControlsTutorial = true;
        foreach (var item in itemsToHide) item.Active = false;
        ContinueTutorial();
    }

    public void ContinueTutorial()
    {
        Log.Info("ContinueTutorial");
        // Lets both turns go, so that one held in the step being left does not carry into the
        // next.
        hud.LeftBtn_OnUp();
        hud.RightBtn_OnUp();
        tutorialIndex++;
        // With three steps, an index of 3 matches none and hides them all.
        for (int step = 0; step < tutorialSequence.Length; step++) tutorialSequence[step].Active = step == tutorialIndex;
    }

    public void EndTutorial()
    {
        foreach (var step in tutorialSequence) step.Active = false;
        foreach (var item in itemsToHide) item.Active = true;
        SaveData.CompletedControlTutorial = true;
        GameData.InControlsTutorial = false;
        hud.EnterGameMode();
    }

    public void TutorialTurnLef(bool pressed)
    {
        if (pressed) hud.LeftBtn_OnDown();
        else hud.LeftBtn_OnUp();
    }

    public void TutorialTurnRight(bool pressed)
    {
        if (pressed) hud.RightBtn_OnDown();
        else hud.RightBtn_OnUp();
    }

    protected override void OnCreated() => manager = this;
}
