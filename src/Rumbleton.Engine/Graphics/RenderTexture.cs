namespace Rumbleton.Engine.Graphics;

/// <summary>A picture that a camera draws into. It keeps the last thing drawn.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Tells a renderer that its copy is stale and its memory can go.</summary>
    public int Releases { get; private set; }

    public void Release() => Releases++;
}
