namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>Shows a copy of the run's monster on a screen for as long as this is enabled.</summary>
public sealed class ResurrectionCharSpawn : Component
{
    public GameController controller = null!;
    public SceneObject charHolder = null!;
    public SceneObject? character;

    public PlayerController? pc { get; private set; }

    public static void SetLayerRecursively(SceneObject obj, int newLayer) => obj.SetLayerRecursively(newLayer);

    protected override void OnEnabled() =>
        pc = controller.GetCharacterPrefabForId(GameData.ActiveCharacter).Pose(charHolder, GameLayers.SCREEN_MODEL_LAYER);

    protected override void OnDisabled() => pc?.Owner.Destroy();
}
