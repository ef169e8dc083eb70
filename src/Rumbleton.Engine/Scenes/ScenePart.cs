using System.Diagnostics.CodeAnalysis;

namespace Rumbleton.Engine.Scenes;

/// <summary>What a scene is made of: an object or one of its components.</summary>
public abstract class ScenePart
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => App.Current.Scenes.DestroyLater(this);

    public abstract void DestroyNow();
}

/// <summary>Tests for references that may be unset or may have outlived their target.</summary>
public static class ScenePartExistence
{
    public static bool Exists([NotNullWhen(true)] this ScenePart? part) => part is { IsDestroyed: false };
}
