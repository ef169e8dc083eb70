namespace Rumbleton.Game.Menus;

/// <summary>Hides what belongs only to a build for the web.</summary>
public sealed class WebGlItems : Component
{
    public SceneObject[] onWebGl = [], onEverythingElse = [];

    protected override void OnCreated()
    {
        foreach (var item in onWebGl) item.Active = false;
    }
}
