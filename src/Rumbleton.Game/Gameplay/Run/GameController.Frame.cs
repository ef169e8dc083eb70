/*
 * Advances the game by one frame in a fixed order: the run's clocks or the menu's reset, then the
 * world, the effects and the monster, and last the camera. While health lasts, the camera holder
 * copies the monster's position; after that it drifts to the fallen body in slow motion. Recovery
 * runs beside this as a routine of its own, and meets the frame only through GameData.
 */
namespace Rumbleton.Game.Gameplay.Run;

// One frame of the run, the camera that follows it, and the monster's recovery.
public sealed partial class GameController
{
    private const float MenuZoom = 30, RestartZoom = 35, RunZoom = 40, DeathZoom = 25;
    private const float LeastThreat = 1, MostThreat = 80;
    private const float SlowMotion = 0.5f;
    private const float PhotographDelay = 0.5f;
    private const float DeathPanRate = 3;

    private float cameraZoom = MenuZoom;
    private bool takenScreenShot;
    private Routine? m_MonsterRecoveryUpdate;
    private Routine? m_DeathCamera;

    /// <param name="inGame">False while the monster only idles behind a menu, and scores nothing.</param>
    public void MyUpdate(bool inGame)
    {
        if (hud.inTutorial)
        {
            playerController.TutorialUpdate();
            return;
        }

        if (inGame) AdvanceRun();
        else ResetGameData();
        // Caps threat before the world is updated with it. The lower limit is applied only in a
        // run, so behind a menu threat stays at 0.
        GameData.threatLevel = Math.Min(GameData.threatLevel, MostThreat);

        worldManager.MyUpdate(inGame, this, playerController);
        FXManager.Instance.MyUpdate(playerController.GetPlayerLocation());
        playerController.MyUpdate(hud, gameLight);

        if (GameData.playerHealth > 0) cameraHolder.LocalPosition = playerController.Owner.LocalPosition;
        else WatchTheFall();
    }

    public void StartMonsterRecovery()
    {
        // Two of these routines at once would heal twice as fast, so the old one is stopped first.
        m_MonsterRecoveryUpdate?.Stop();
        m_MonsterRecoveryUpdate = StartRoutine(MonsterRecoveryUpdate());
    }

    private void AdvanceRun()
    {
        SaveData.GameTime += Time.Delta;
        GameData.threatLevel = Math.Max(GameData.threatLevel, LeastThreat);
        // A dead monster's run timers and zoom stand still, though the saved game time above goes
        // on counting.
        if (GameData.playerHealth <= 0) return;

        if (GameData.playerState == PlayerState.PLAYING)
        {
            GameData.runTimer += Time.Delta;
            GameData.manhattanProjectTimer += Time.Delta;
            GameData.sleepTimer += Time.Delta;
        }

        // Widens by 40 units a second, so from the menu's 30 it takes a quarter of a second. A
        // step past 40 is put right on the next frame.
        cameraZoom = cameraZoom < RunZoom ? cameraZoom + RunZoom * Time.Delta : RunZoom;
        gameCamera.OrthographicSize = cameraZoom;
    }

    private void WatchTheFall()
    {
        // This runs on each frame after death, so the flag lets only the first start the
        // photograph. Restart clears it.
        if (!takenScreenShot)
        {
            takenScreenShot = true;
            m_DeathCamera = StartRoutine(Photograph());
        }

        if (Time.Scale > SlowMotion) Time.Scale -= Time.Delta;
        cameraHolder.Position = Vectors.Blend(cameraHolder.Position, playerController.GetBodyPosition(), DeathPanRate * Time.Delta);
        if (gameCamera.OrthographicSize > DeathZoom) gameCamera.OrthographicSize -= DeathZoom * Time.Delta;
    }

    private IEnumerator<Wait> Photograph()
    {
        yield return Wait.Seconds(PhotographDelay);
        screenShotCamera.Active = NewspaperCamera.Active = true;
        // The camera must stay on until the frame has been drawn, or there would be no picture.
        yield return Wait.EndOfFrame;
        screenShotCamera.Active = false;
    }

    private IEnumerator<Wait> MonsterRecoveryUpdate()
    {
        while (true)
        {
            // Hurt refills the cooldown, and it is not counted down during the one-second pause
            // below, so a hit in that pause still costs its full two seconds afterwards.
            while (GameData.recoveryCooldown > 0)
            {
                GameData.recoveryCooldown -= Time.Delta;
                yield return Wait.NextFrame;
            }

            float health = GameData.playerHealth;
            // Health at or below zero is left alone, so recovery cannot bring back the dead. The
            // loop itself goes on, ready for the next monster.
            if (health > 0 && health < GameData.playerMaxHealth && GameData.playerState == PlayerState.PLAYING)
                GameData.playerHealth = Math.Min(health + playerController.RecoveryStat, GameData.playerMaxHealth);
            yield return Wait.Seconds(1);
        }
    }
}
