namespace Rumbleton.Content.Kit;

/// <summary>Short ways to turn meshes into objects and to put objects in their places.</summary>
public static class Placing
{
    /// <summary>A new object that shows the mesh.</summary>
    public static SceneObject Shown(this Mesh mesh, Material? material = null, bool castsShadow = true) =>
        new(mesh.Name, new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Plain, CastsShadow = castsShadow });

    public static SceneObject Placed(this SceneObject thing, Xyz at, Xyz? turned = null, Xyz? scaled = null)
    {
        thing.LocalPosition = at;
        if (turned is { } angles) thing.LocalAngles = angles;
        if (scaled is { } scale) thing.LocalScale = scale;
        return thing;
    }

    public static SceneObject OnLayer(this SceneObject thing, int layer)
    {
        thing.SetLayerRecursively(layer);
        return thing;
    }

    public static SceneObject SwitchedOff(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }
}
