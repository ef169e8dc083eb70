namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>For finding out why a button does not answer: logs everything that could stop it, every frame.</summary>
public sealed class InteractableChecker : Component
{
    private Button btn = null!;
    private string objectName = "";

    protected override void OnCreated() => (btn, objectName) = (Owner.Get<Button>(), Owner.Name);

    protected override void OnUpdate() => Log.Info(
        $"{objectName} INFO.\ninteractable = {btn.Interactable}\nimage.raycastTarget = {btn.Image?.IsHitTarget == true}\n" +
        $"enabled = {btn.Enabled}\nimage.enabled = {btn.Image?.Enabled == true}");
}
