namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Shows an object for as long as the monster rampages.</summary>
public sealed class RampageDisplay : Component
{
    public SceneObject shown = null!;

    // A monster that is only posing on a screen has no part in the run.
    protected override void OnUpdate() =>
        shown.Active = GameData.inRampage && GameData.playerHealth > 0 && Owner.Layer != GameLayers.SCREEN_MODEL_LAYER;
}
