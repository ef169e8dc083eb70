namespace Rumbleton.Engine.Input;

/// <summary>The keys during this frame.</summary>
public static class Keyboard
{
    public static string TypedText => App.Current.Input.TypedText;

    /// <summary>Held, or tapped within this frame.</summary>
    public static bool IsDown(Key key) => App.Current.Input.IsDown(key);

    public static bool WasPressed(Key key) => App.Current.Input.WasPressed(key);
}
