namespace Rumbleton.Workshop.Driving;

// The keyboard and the mouse. Places are pixels from the bottom left of the window.
public sealed partial class GameDriver
{
    /// <summary>Presses and releases a key within one frame.</summary>
    public GameDriver Press(Key key) => Hold(key).Release(key).Step();

    public GameDriver Hold(Key key)
    {
        App.Input.KeyDown(key);
        return this;
    }

    public GameDriver Release(Key key)
    {
        App.Input.KeyUp(key);
        return this;
    }

    /// <summary>Presses and releases the mouse button within one frame.</summary>
    public GameDriver ClickAt(Vector2 place) => MouseDown(place).MouseUp(place).Step();

    public GameDriver MouseDown(Vector2 place)
    {
        App.Input.TouchDown(place);
        return this;
    }

    public GameDriver MouseMove(Vector2 place)
    {
        App.Input.TouchMove(place);
        return this;
    }

    public GameDriver MouseUp(Vector2 place)
    {
        App.Input.TouchUp(place);
        return this;
    }

    public GameDriver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MouseDown(from).Step();
        for (int i = 1; i <= frames; i++) MouseMove(Vector2.Lerp(from, to, (float)i / frames)).Step();
        return MouseUp(to).Step();
    }
}
