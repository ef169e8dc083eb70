namespace Rumbleton.Game.Metagame.Offers;

/// <summary>Shows up to three locked monsters, and lends one of them for the next three runs.</summary>
public sealed class TryCharacterPanel : Component
{
    public GameController gameRoot = null!;
    public Camera[] viewCamera = null!;
    public SceneObject cameraHolder = null!, rayBlock = null!;
    public Button buttonClose = null!, buttonTryChar1 = null!, buttonTryChar2 = null!, buttonTryChar3 = null!;

    private const int Slots = 3, TrialRuns = 3;
    private const float PreviewScale = 0.1f, PreviewPitch = 5, PreviewYaw = 160, SwayDegrees = 40;

    private static readonly Vector3 PreviewPlace = new(0, -1.25f, 4.5f);

    private float sinceSetUp;

    public PlayerController?[] currentSlots { get; } = new PlayerController?[Slots];
    public string?[] characterIds { get; } = new string?[Slots];

    /// <param name="enableRayBlock">Whether the panel covers the screen until it is closed.</param>
    public void SetUp(bool enableRayBlock)
    {
        buttonClose.Owner.Active = rayBlock.Active = enableRayBlock;
        sinceSetUp = 0;
        var candidates = Shelf.ForSale();
        var themed = Themed();
        Button[] buttons = [buttonTryChar1, buttonTryChar2, buttonTryChar3];
        for (int slot = 0; slot < Slots; slot++)
        {
            currentSlots[slot]?.Owner.Destroy();
            var monster = Draw(candidates, themed, slot);
            currentSlots[slot] =
                monster?.Pose(viewCamera[slot].Owner, GameLayers.CHARACTER_SELECT_LAYER, PreviewPlace, PreviewYaw, PreviewScale);
            characterIds[slot] = monster?.unlockReferenceName;
            buttons[slot].Owner.Active = monster is not null;
        }
    }

    public void Close() => Owner.Active = false;

    protected override void OnEnabled() => cameraHolder.Active = true;

    protected override void OnDisabled() => cameraHolder.Active = false;

    protected override void OnStart()
    {
        buttonClose.Clicked += Close;
        buttonTryChar1.Clicked += () => StartTrial(0);
        buttonTryChar2.Clicked += () => StartTrial(1);
        buttonTryChar3.Clicked += () => StartTrial(2);
    }

    protected override void OnUpdate()
    {
        sinceSetUp += Time.RealDelta;
        var turned = Rotations.Euler(PreviewPitch, PreviewYaw + SwayDegrees * (1 - MathF.Cos(sinceSetUp)) / 2, 0);
        foreach (var preview in currentSlots) preview?.Owner.LocalRotation = turned;
    }

    private static PlayerController? Draw(List<PlayerController> candidates, List<PlayerController> themed, int slot)
    {
        bool pairIsShown = slot == 2 && themed.Count == 2;
        if (candidates.Count == 0 || pairIsShown) return null;

        var monster = Dice.Game.Pick(candidates);
        if (slot < themed.Count && candidates.Contains(themed[slot])) monster = themed[slot];
        candidates.Remove(monster);
        return monster;
    }

    /// <summary>The locked monsters of a mode that the player has not scored in yet.</summary>
    private List<PlayerController> Themed() =>
    [
        .. gameRoot.GetCharacterPrefabs().Where(monster => !monster.IsOwned && (SaveData.BestPumpkinScore == 0
            ? monster.CanSpawnPumpkins
            : SaveData.BestMedievalScore == 0 && monster.environment == PlayerController.Environment.FANTASY)),
    ];

    private void StartTrial(int slot)
    {
        string id = characterIds[slot]!;
        (GameData.InTrial, GameData.TrialCount, GameData.TrialCharacter) = (true, TrialRuns, id);
        NMenuManager.Manager.RestartGame(true);
        PluginInterface.FirebaseInstance.LogEvent("Trial", id, "");
    }
}
