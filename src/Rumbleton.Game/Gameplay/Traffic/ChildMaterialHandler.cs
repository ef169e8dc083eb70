namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Remembers a renderer's own material, so that a burnt vehicle can be made new again.</summary>
public sealed class ChildMaterialHandler : Component
{
    public Material StartMaterial = null!;

    /// <summary>The handler beside a renderer, which is added if there is none yet.</summary>
    public static ChildMaterialHandler Of(MeshRenderer renderer) =>
        renderer.Owner.Find<ChildMaterialHandler>() ?? renderer.Owner.Add(new ChildMaterialHandler { StartMaterial = renderer.Material });

    public void SetToDestroyedMaterial(Material darkMaterial) => Owner.FindBelow<MeshRenderer>()?.Material = darkMaterial;

    public void SetToStartMaterial() => Owner.FindBelow<MeshRenderer>()?.Material = StartMaterial;
}
