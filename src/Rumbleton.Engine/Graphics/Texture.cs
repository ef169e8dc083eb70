namespace Rumbleton.Engine.Graphics;

/// <summary>A picture that materials and images can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
