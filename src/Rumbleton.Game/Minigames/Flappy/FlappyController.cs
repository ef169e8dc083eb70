/*
 * Holds the pipes and the scenery still from the scene's start until the curtain has opened, and
 * again from death on.
 */
namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>Opens and closes the flappy-flight scene, whose course moves only between the two.</summary>
public sealed class FlappyController() : MiniGameController(PortalDuridoVuvuv.SceneName)
{
    public ObstacleSpawner obstacleSpawner = null!;
    public Parallax parallax = null!;
    public DemonFlap demonFlap = null!;

    public override void SceneTransitionHidden()
    {
        base.SceneTransitionHidden();
        SetStopped(false);
    }

    public override void OnDeath()
    {
        SetStopped(true);
        base.OnDeath();
    }

    protected override void OnStart()
    {
        SetStopped(true);
        base.OnStart();
    }

    /// <summary>
    /// ObstacleSpawner and Parallax skip their whole update while this is set, so both resume from
    /// where they stood.
    /// </summary>
    private void SetStopped(bool stopped) => obstacleSpawner.Stopped = parallax.Stopped = stopped;
}
