namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>Makes a monster's model walk on the spot: in colour if it is owned, and in grey if not.</summary>
public class MenuCharacterSelectSelector : Component
{
    public int id;
    public string purchaseId = "";
    public Material? characterMaterial;
    public Vector3 rotationOffset;

    /// <summary>The one model that is too pale to look locked in the usual grey.</summary>
    private const int PaleModel = 12;

    protected virtual string LockedState => MonsterStates.Walking;

    public void ResetShader() => SetUp();

    public virtual void SetUp()
    {
        Owner.Tag = "MenuCharacter";
        if (characterMaterial is null) return;

        bool owned = SaveData.CharacterUnlocked(purchaseId);
        characterMaterial.Shader = owned ? Shader.Diffuse : id == PaleModel ? Shader.DarkGrey : Shader.Grey;
        if (owned) characterMaterial.Colour = Colour.White;
        if (Owner.ActiveInHierarchy) StartRoutine(PlayAtEndOfFrame(owned ? MonsterStates.Walking : LockedState));
        Owner.Rotate(-2, 10, 0);
    }

    public void UpdateRotation(Camera camera)
    {
        Owner.LookAt(camera.Owner.Position);
        Owner.Rotate(rotationOffset + new Vector3(0, 180, 0));
    }

    protected override void OnEnabled() => SetUp();

    private IEnumerator<Wait> PlayAtEndOfFrame(string state)
    {
        yield return Wait.EndOfFrame;
        foreach (var animator in Owner.FindAllBelow<Animator>().Where(animator => animator.HasState(state))) animator.Play(state);
    }
}
