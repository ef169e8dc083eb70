namespace Rumbleton.Game.Minigames.Portals;

// The way into a mini-game and back into the run.
public sealed partial class PortalManager
{
    public string gameSceneName = LoadingScene.GameScene;
    public PortalTransition portalTransition = null!;

    /// <summary>Suspended while a mini-game runs. Switching them off would end whatever they were in the middle of.</summary>
    public SceneObject[] objectsToHideOnPortal = null!;
    public Image portalImage = null!;
    public GameController gc = null!;

    private const int PlaysWithoutAdverts = 3;
    private const float SecondsBeforeReturn = 0.5f;

    private SceneObject[] fixtures = [];
    private bool pausedRun;

    /// <summary>The portal that was entered last.</summary>
    public Portal? currentPortal { get; private set; }

    /// <summary>From the touch of a portal until the city is in full view again.</summary>
    public bool InPassage { get; private set; }

    /// <summary>A fallen monster can roll into a portal while a screen is up, which must not start a passage.</summary>
    public bool CanEnter => !InPassage && NMenuManager.Manager.PlayingGame() && !gc.hud.inTutorial;

    public void PortalHit(Portal portal)
    {
        portalImage.Colour = portal.PortalColor;
        currentPortal = portal;
        InPassage = true;
        portalTransition.ShowPortal();
        PauseGame(true);
    }

    public void PauseGame(bool paused)
    {
        // A run that was paused is always resumed, even if the monster has fallen since.
        if (GameData.playerHealth <= 0 && !pausedRun) return;

        pausedRun = paused;
        GameData.playerState = paused ? PlayerState.PAUSED : PlayerState.PLAYING;
        if (paused)
        {
            NMenuManager.Manager.StopAnimations();
            return;
        }

        NMenuManager.Manager.ResumeAnimations();
        gc.StartMonsterRecovery();
    }

    public void PortalEntryComplete()
    {
        if (currentPortal is null) return;

        HideWorld(true);
        if (Stage.CanLoad(currentPortal.TargetScene))
        {
            Stage.LoadAdditive(currentPortal.TargetScene);
            return;
        }

        Log.Error($"The portal's scene \"{currentPortal.TargetScene}\" is missing");
        Reveal();
    }

    public void PortalExit() => StartRoutine(IPortalExit());

    public void PortalExitComplete()
    {
        InPassage = false;
        PauseGame(false);
    }

    protected override void OnCreated() => fixtures = [.. Owner.Scene!.Roots];

    protected override void OnStart() => Stage.ActiveChanged += SceneChanged;

    private void SceneChanged(Scene previous, Scene next)
    {
        // Every canvas is drawn over every camera, so this scene's curtain stands aside for the mini-game's.
        portalTransition.Owner.Suspended = next.Name != gameSceneName;
        if (next.Name != gameSceneName) return;

        Log.Info("BACK ONT GAME BAYBEEE!");
        PortalExit();
    }

    private IEnumerator<Wait> IPortalExit()
    {
        if (!GameData.MadeAnIAP && SaveData.TotalPlays > PlaysWithoutAdverts)
        {
            Log.Info("PortalExit:: Showing Interstitial");
            PluginInterface.IronSourceInstance.ShowInterstitial(InterstitialType.PORTAL);
        }

        yield return Wait.Seconds(SecondsBeforeReturn);
        Reveal();
    }

    private void Reveal()
    {
        HideWorld(false);
        portalTransition.HidePortal();
    }

    private void HideWorld(bool hidden)
    {
        // The run also leaves things at the top of the scene, such as the coins of fallen buildings.
        foreach (var part in objectsToHideOnPortal.Concat(Owner.Scene!.Roots.Except(fixtures)).ToArray()) part.Suspended = hidden;
    }
}
