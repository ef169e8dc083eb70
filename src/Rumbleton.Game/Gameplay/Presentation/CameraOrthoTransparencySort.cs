namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Makes its camera order see-through things by their depth in the view, whatever its lens.</summary>
public sealed class CameraOrthoTransparencySort : Component
{
    protected override void OnStart() => Owner.Get<Camera>().SortsByDepth = true;
}
