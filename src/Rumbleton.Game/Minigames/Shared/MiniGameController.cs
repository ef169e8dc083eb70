namespace Rumbleton.Game.Minigames.Shared;

/// <summary>What every mini-game does to come and go: opens its curtain, counts down, and at the end unloads its scene.</summary>
public abstract class MiniGameController(string scene) : Component
{
    public PortalTransition portalTran = null!;
    public string sceneName = scene;

    /// <summary>Its animation's last event starts the game. A game that starts at once has none.</summary>
    public SceneObject? countdownTimer;

    /// <summary>The curtain has opened.</summary>
    public virtual void SceneTransitionHidden() => countdownTimer?.Active = true;

    /// <summary>The game has ended.</summary>
    public virtual void OnDeath() => portalTran.ShowPortal();

    /// <summary>The curtain has closed.</summary>
    public void SceneTranstionShown() => Stage.UnloadAsync(sceneName);

    /// <summary>First, so that whatever the scene's other components spawn as they start belongs to it and goes with it.</summary>
    protected override int StartOrder => -100;

    protected override void OnStart()
    {
        countdownTimer?.Active = false;
        portalTran.HidePortal();
        Stage.Active = Stage.Named(sceneName)!;
    }
}
