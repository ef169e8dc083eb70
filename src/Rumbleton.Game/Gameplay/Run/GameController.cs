namespace Rumbleton.Game.Gameplay.Run;

/// <summary>Owns the run: the roster, the monster in play and the world around it.</summary>
public sealed partial class GameController : Component
{
    /// <summary>One template for each monster. The first is the free one, and stands in for any that is not found.</summary>
    public PlayerController[] characterPrefabs = null!;

    /// <summary>The game camera's parent, which follows the monster.</summary>
    public SceneObject cameraHolder = null!;
    public Camera gameCamera = null!;

    /// <summary>Switched on for one frame, to photograph the monster's fall.</summary>
    public SceneObject screenShotCamera = null!;
    public MenuHUD hud = null!;
    public Material coinMaterial = null!;
    public Texture normalCoin = null!;
    public Texture doubleCoin = null!;
    public Light gameLight = null!;
    public WorldManager cityManager = null!;
    public WorldManager fantasyManager = null!;
    public SceneObject NewspaperCamera = null!;
    public Vector3 startPosition = new(100, 0, 120);

    /// <summary>The monster of the current run.</summary>
    public PlayerController playerController { get; private set; } = null!;

    public WorldManager worldManager =>
        playerController?.environment == PlayerController.Environment.FANTASY ? fantasyManager : cityManager;

    public PlayerController.Environment GetEnvironment() => playerController.environment;

    public PlayerController[] GetCharacterPrefabs() => characterPrefabs;

    public PlayerController GetCharacterPrefabForId(string characterId) =>
        Array.Find(characterPrefabs, monster => monster.unlockReferenceName == characterId) ?? characterPrefabs[0];

    public PlayerController GetCharacterPrefabForId(CharacterIDs characterId) =>
        Array.Find(characterPrefabs, monster => monster.charID == characterId) ?? characterPrefabs[0];

    public TileLocation GetUserTileLocation() => TileLocation.At(playerController?.Owner.LocalPosition ?? Vector3.Zero);

    public Vector3 GetLocationFromTilePos(TileLocation location) => location.Centre;

    public void SetUpIAPs()
    {
        NMenuManager.Manager.m_MenuStarterPack.multiPackScript.SetUpIAP();
        foreach (var monster in characterPrefabs) monster.SetUpIAP();
    }

    protected override void OnStart()
    {
        SetUpIAPs();
        if (GameData.IsDeviceAPotato) gameLight.Enabled = false;
        StartMonsterRecovery();
    }
}
