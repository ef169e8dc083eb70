namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Opens and closes the shooter's scene. There is no countdown: the game runs from its first frame.</summary>
public sealed class RereruduzeController() : MiniGameController(PortalRereruduze.SceneName)
{
    public RereruduzePlayerCollisions playerCollision = null!;

    public override void OnDeath()
    {
        base.OnDeath();
        Stage.Find<RereruduzeScore>()!.Death();
    }

    protected override void OnStart()
    {
        base.OnStart();
        playerCollision.OnDeath += OnDeath;
    }
}
