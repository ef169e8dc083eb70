namespace Rumbleton.Engine.Graphics;

/// <summary>
/// A still picture of a model on a clear background, drawn the first time that it is shown: an icon. The subject is a
/// template, seen by an orthographic camera under the studio light.
/// </summary>
public sealed class Portrait(int size, Func<SceneObject> subject) : Texture(size, size)
{
    /// <summary>The camera's rotation. Models face +z, so a yaw of 180 looks them in the face.</summary>
    public Vector3 ViewAngles { get; init; } = new(12, 200, 0);

    /// <summary>What is to fill the picture, in the subject's space; the whole subject when unset.</summary>
    public Func<Bounds>? Focus { get; init; }

    /// <summary>The room left for an outline, as a fraction of the subject's size.</summary>
    public float Margin { get; init; } = 0.07f;

    public SceneObject BuildSubject() => subject();
}
