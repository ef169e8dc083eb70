namespace Rumbleton.Game.Gameplay.Monster;

// A roster entry as the screens show and sell it.
public sealed partial class PlayerController
{
    public bool IsOwned => SaveData.CharacterUnlocked(unlockReferenceName);

    /// <summary>The name, with that of the companion who comes with it.</summary>
    public string NameWithCompanion =>
        alsoUnlocks is [var companion, ..] ? $"{characterName} & {companion.characterName}" : characterName;

    /// <summary>One of the lines that describe the monster, or nothing if it has not that many.</summary>
    public string Line(int index) => characterSelectLines.ElementAtOrDefault(index) ?? "";

    /// <summary>A copy for a screen, standing idle under the studio light. It takes no part in the run.</summary>
    /// <param name="scale">Of a monster of the usual stature. Others are fitted to the same room.</param>
    public PlayerController Pose(SceneObject holder, int layer, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var model = Owner.Copy();
        var copy = model.Get<PlayerController>();
        copy.Enabled = copy.characterController.Enabled = false;
        foreach (var collider in model.FindAllBelow<Collider>(includeInactive: true)) collider.Enabled = false;
        foreach (var limb in model.FindAllBelow<RigidBody>(includeInactive: true)) limb.Enabled = false;
        foreach (var trail in model.FindAllBelow<ParticleSystem>().Where(effect => effect.Style.PerUnit > 0)) trail.Enabled = false;
        model.Find<AudioSource>()?.Enabled = false;

        // A material of its own, or the same monster in the city would change with it.
        copy.material = new(material.Name) { Shader = Shader.Studio, Outline = material.Outline, MainTexture = material.MainTexture };
        foreach (var part in model.FindAllBelow<MeshRenderer>(includeInactive: true))
        {
            if (part.Material == material) part.Material = copy.material;
        }

        (model.LocalPosition, model.LocalRotation, model.LocalScale) =
            (position, Rotations.Yaw(yaw), new(scale * charSelectLocalScale));
        model.SetLayerRecursively(layer);
        holder.AddChild(model);
        copy.playerAnimator.Play(MonsterStates.Shop);
        return copy;
    }
}
