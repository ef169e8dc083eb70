/*
 * Fills three slots with locked monsters, favouring those that suit a mode without a score, and
 * starts a trial with the one that is clicked. SetUp draws the monsters, poses a preview for each
 * slot's camera and keeps the ids that StartTrial reads later. The two arrays, the cameras and the
 * buttons share one slot index, and an empty slot is null in both arrays with its button hidden.
 */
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

    public static bool CanShowDragon(PlayerController monster) => Shelf.CanShowDragon(monster);

    /// <param name="enableRayBlock">Whether the panel covers the screen until it is closed.</param>
    public void SetUp(bool enableRayBlock)
    {
        buttonClose.Owner.Active = rayBlock.Active = enableRayBlock;
        sinceSetUp = 0;
        // One list serves all three draws, and Draw removes what it picks, so no monster fills two
        // slots.
        var candidates = Shelf.ForSale(CanShowDragon);
        var themed = Themed();
        Button[] buttons = [buttonTryChar1, buttonTryChar2, buttonTryChar3];
        for (int slot = 0; slot < Slots; slot++)
        {
            currentSlots[slot]?.Owner.Destroy();
            var monster = Draw(candidates, themed, slot);
            currentSlots[slot] = monster is null ? null : Preview(monster, viewCamera[slot]);
            characterIds[slot] = monster?.unlockReferenceName;
            buttons[slot].Owner.Active = monster is not null;
        }
    }

    public void Close() => Owner.Active = false;

    public void Try1_OnClick() => StartTrial(0);

    public void Try2_OnClick() => StartTrial(1);

    public void Try3_OnClick() => StartTrial(2);

    protected override void OnEnabled() => cameraHolder.Active = true;

    protected override void OnDisabled() => cameraHolder.Active = false;

    protected override void OnStart()
    {
        buttonClose.Clicked += Close;
        buttonTryChar1.Clicked += Try1_OnClick;
        buttonTryChar2.Clicked += Try2_OnClick;
        buttonTryChar3.Clicked += Try3_OnClick;
    }

    protected override void OnUpdate()
    {
        sinceSetUp += Time.RealDelta;
        // The cosine term swings between 0 and 1, so the yaw starts at 160, the angle Preview
        // poses with, reaches 200 after about 3.14 seconds and is back at 160 after about 6.28.
        var turned = Rotations.Euler(PreviewPitch, PreviewYaw + SwayDegrees * (1 - MathF.Cos(sinceSetUp)) / 2, 0);
        foreach (var preview in currentSlots) preview?.Owner.LocalRotation = turned;
    }

    /// <summary>
    /// Themed monsters go to the slots of their own index and random ones fill the rest: with one
    /// themed, slots 1 and 2 are random; with exactly two, slot 2 stays empty.
    /// </summary>
    private static PlayerController? Draw(List<PlayerController> candidates, List<PlayerController> themed, int slot)
    {
        bool pairIsShown = slot == 2 && themed.Count == 2;
        if (candidates.Count == 0 || pairIsShown) return null;

        var monster = Dice.Game.Pick(candidates);
        // Themed does not leave out the roster's first monster or unowned dragons as ForSale does,
        // so a themed monster missing from the candidates gives way to the random pick.
        if (slot < themed.Count && candidates.Contains(themed[slot])) monster = themed[slot];
        candidates.Remove(monster);
        return monster;
    }

    private static IEnumerator<Wait> SetScaleNextFrame(PlayerController copy)
    {
        yield return Wait.EndOfFrame;
        // A further SetUp may have destroyed the copy before the frame ended.
        if (copy.Exists()) copy.Owner.LocalScale = new(PreviewScale * copy.charSelectLocalScale);
    }

    private PlayerController Preview(PlayerController monster, Camera camera)
    {
        // At scale 0 the copy cannot be seen until the routine gives it its size.
        var copy = monster.Pose(camera.Owner, GameLayers.CHARACTER_SELECT_LAYER, PreviewPlace, PreviewYaw, scale: 0);
        StartRoutine(SetScaleNextFrame(copy));
        return copy;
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
        // The button is active only for a filled slot, so a click finds an id here.
        string id = characterIds[slot]!;
        (GameData.InTrial, GameData.TrialCount, GameData.TrialCharacter) = (true, TrialRuns, id);
        NMenuManager.Manager.RestartGame(true);
        PluginInterface.FirebaseInstance.LogEvent("Trial", id, "");
    }
}
