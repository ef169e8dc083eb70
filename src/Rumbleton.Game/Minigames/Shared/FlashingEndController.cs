/*
 * Plays a timed ending in place of the base class's immediate curtain, which is why OnDeath starts
 * a routine and does not call the base method.
 */
namespace Rumbleton.Game.Minigames.Shared;

/// <summary>A mini-game that ends with three white flashes and a panel before its curtain closes.</summary>
public abstract class FlashingEndController(string scene, float secondsBeforeFirstFlash) : MiniGameController(scene)
{
    public SceneObject whiteFlash = null!;
    public SceneObject gameOver = null!;

    private const int Flashes = 3;
    private const float FlashSeconds = 0.2f, PanelSeconds = 2;

    public override void OnDeath() => StartRoutine(DeathSequence());

    private IEnumerator<Wait> DeathSequence()
    {
        for (int flash = 0; flash < Flashes; flash++)
        {
            // Only the first wait varies. Three lit and two dark spells of 0.2 seconds make 1
            // second, so with the panel the curtain starts 3 seconds after the first flash.
            yield return Wait.Seconds(flash == 0 ? secondsBeforeFirstFlash : FlashSeconds);
            whiteFlash.Active = true;
            yield return Wait.Seconds(FlashSeconds);
            whiteFlash.Active = false;
        }

        gameOver.Active = true;
        yield return Wait.Seconds(PanelSeconds);
        portalTran.ShowPortal();
    }
}
