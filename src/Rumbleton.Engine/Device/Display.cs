namespace Rumbleton.Engine.Device;

/// <summary>The surface that the game is drawn on: the host keeps its size true, and honours what the game asks of it.</summary>
public sealed class Display
{
    public static Display Current => App.Current.Display;

    /// <summary>In pixels.</summary>
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public Vector2 Size => new(Width, Height);

    public int TargetFrameRate { get; set; } = 60;
    public bool NeverSleeps { get; set; }
}
