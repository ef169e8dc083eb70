namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>A scene object with the notes that its owner keeps on it.</summary>
public sealed class TWManagedSceneObject(SceneObject gObj)
{
    public SceneObject sceneObject => gObj;
    public SceneObject transform => gObj;

    /// <summary>What the object was copied from.</summary>
    public SceneObject? templateObject { get; set; }

    /// <summary>The owner's own flag, which has no bearing on whether the object is active.</summary>
    public bool activeInScene { get; set; }

    public string name
    {
        get => gObj.Name;
        set => gObj.Name = value;
    }
}
