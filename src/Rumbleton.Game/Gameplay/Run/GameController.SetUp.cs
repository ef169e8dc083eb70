namespace Rumbleton.Game.Gameplay.Run;

// Beginning a run, beginning it again, and replacing its monster.
public sealed partial class GameController
{
    public void SetUp(bool firstSetup)
    {
        SpawnMonster();
        AdoptMonster();
        Time.Scale = 1;
        GameData.inRampage = false;
        GameData.threatLevel = 1;
        GameData.ResetHealth(playerController.health);
        // The camera too: a screen that opens straight away keeps the world from taking the step that would bring it.
        cameraHolder.LocalPosition = playerController.Owner.LocalPosition = startPosition;
        SetToCorrectWorld();
        worldManager.SetUp(firstSetup, this, playerController);
        if (!TWConsentForm.HasPickedConsent && TWConsentForm.isInEEAOrUnknown) TWConsentForm.Instance.Show();
    }

    public void Restart()
    {
        GameData.destroyedBuilding = false;
        takenScreenShot = false;
        m_DeathCamera?.Stop();
        NewspaperCamera.Active = screenShotCamera.Active = false;
        GameData.rampageValue = 0;
        gameCamera.OrthographicSize = RestartZoom;
        RemoveMonster();
        worldManager.Restart(playerController);
        FXManager.Instance.ClearAllFX();
        SetUp(firstSetup: false);
    }

    public void ResetGameData()
    {
        GameData.score = GameData.cowScore = GameData.pumpkinScore = 0;
        GameData.threatLevel = 0;
        GameData.revivesThisRun = GameData.rampagesThisRun = GameData.coinsCollectedThisRun = 0;
        GameData.rampageJuicesCollectedThisRun = GameData.rampageJuicesUsedThisRun = 0;
        GameData.runTimer = GameData.manhattanProjectTimer = GameData.sleepTimer = 0;
        GameData.manhattanProjectStep = 0;
        gameCamera.OrthographicSize = cameraZoom = MenuZoom;
    }

    /// <summary>Replaces the dead monster by a fresh one at the same place and heading. Its health is the caller's to set.</summary>
    public void Resurrect()
    {
        var fallen = playerController;
        GameData.playerState = PlayerState.PLAYING;
        worldManager.vehicleManager.ClearAllCars();
        RemoveMonster();
        SpawnMonster();
        playerController.TakeOverFrom(fallen);
        Time.Scale = 1;
    }

    /// <summary>Swaps the monster for the current one, without restarting the run.</summary>
    public void ChangeCurrentMonster()
    {
        var oldEnvironment = GetEnvironment();
        RemoveMonster();
        SpawnMonster();
        AdoptMonster();
        if (!GameData.CanSpawnCows) worldManager.RemoveExistingCows(playerController);
        fantasyManager.Restart(playerController);
        cityManager.Restart(playerController);
        if (GetEnvironment() != oldEnvironment) SetToCorrectWorld();
        // Placed first: the start tiles are only laid near the monster.
        playerController.Owner.Position = startPosition;
        worldManager.SetUp(false, this, playerController);
        GameData.ResetHealth(playerController.health);
        if (playerController.CanSpawnPumpkins) worldManager.RemoveNonHostileCars();
    }

    public void SetUpCoinMaterial()
    {
        GameData.CoinDoubler = playerController.hasCoinDoubler;
        coinMaterial.MainTexture = GameData.CoinDoubler ? doubleCoin : normalCoin;
    }

    public void SetToCorrectWorld()
    {
        fantasyManager.Owner.Active = false;
        cityManager.Owner.Active = false;
        worldManager.Owner.Active = true;
    }

    private void SpawnMonster()
    {
        playerController = GetCharacterPrefabForId(GameData.ActiveCharacter).Instantiate(Owner);
        playerController.ResetShader(gameLight);
        playerController.SetShaders();
    }

    /// <summary>Makes the HUD, the coins and the modes follow the monster.</summary>
    private void AdoptMonster()
    {
        hud.SetCharacter(playerController);
        SetUpCoinMaterial();
        GameData.CanSpawnCows = playerController.CanSpawnCows;
        GameData.CanSpawnXmas = playerController.CanSpawnXmas;
        GameData.CanSpawnPumpkins = playerController.CanSpawnPumpkins;
    }

    private void RemoveMonster()
    {
        playerController.Reset();
        // Switched off at once, so that it is neither seen nor hit during its last frame.
        playerController.Owner.Active = false;
        playerController.Owner.Destroy();
    }
}
