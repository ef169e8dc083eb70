namespace Rumbleton.Engine.Input;

/// <summary>The mouse or the first finger during this frame.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom left of the window.</summary>
    public static Vector2 Position => App.Current.Input.PointerPosition;

    /// <summary>Held, or tapped within this frame.</summary>
    public static bool IsDown => Touches.Count > 0;

    public static bool WasPressed => IsDown && Touches[0].Began;

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => App.Current.Input.Wheel;

    /// <summary>Everything that touches the window, oldest first.</summary>
    public static IReadOnlyList<Touch> Touches => App.Current.Input.Touches;
}
