namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Shows the controls of the hand that the player chose, and hides those of the other.</summary>
public sealed class LeftHandController : Component
{
    public SceneObject[] leftItems = [];
    public SceneObject[] rightItems = [];

    protected override void OnEnabled()
    {
        foreach (var item in leftItems) item.Active = SaveData.LeftHand;
        foreach (var item in rightItems) item.Active = !SaveData.LeftHand;
    }
}
