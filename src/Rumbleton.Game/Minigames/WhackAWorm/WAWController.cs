/*
 * Passes Whack's Death on to OnDeath, subscribing before the base class starts.
 */
namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>Opens and closes the whack-a-worm scene.</summary>
public sealed class WAWController() : FlashingEndController(PortalZovevOZada.SceneName, secondsBeforeFirstFlash: 0.2f)
{
    public Whack whack = null!;

    protected override void OnStart()
    {
        whack.Death += OnDeath;
        base.OnStart();
    }
}
