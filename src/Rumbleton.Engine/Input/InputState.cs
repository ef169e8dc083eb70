namespace Rumbleton.Engine.Input;

/// <summary>
/// Takes the host's input events and holds what they add up to for the current frame. A press and its release may share a
/// frame; a second press of the same thing waits for the next frame, so that every one is seen.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> events = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly List<Touch> touches = [];

    private enum Kind { KeyDown, KeyUp, TouchDown, TouchMove, TouchUp, Wheel, Text, ReleaseAll }

    internal IReadOnlyList<Touch> Touches => touches;
    internal Vector2 PointerPosition { get; private set; } = new(-1);
    internal Vector2 Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>A repeat of a key that is held is ignored.</summary>
    public void KeyDown(Key key) => events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    public void TouchDown(Vector2 position, long id = Touch.MouseId) => events.Enqueue(new(Kind.TouchDown, position, id));

    /// <summary>Also for a mouse that moves with no button down.</summary>
    public void TouchMove(Vector2 position, long id = Touch.MouseId) => events.Enqueue(new(Kind.TouchMove, position, id));

    public void TouchUp(Vector2 position, long id = Touch.MouseId) => events.Enqueue(new(Kind.TouchUp, position, id));

    /// <summary>In notches; positive y is away from the player.</summary>
    public void Scroll(Vector2 notches) => events.Enqueue(new(Kind.Wheel, notches));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    internal bool IsDown(Key key) => held.Contains(key) || pressed.Contains(key);

    internal bool WasPressed(Key key) => pressed.Contains(key);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        (Wheel, TypedText) = (default, "");
        touches.RemoveAll(static touch => touch.Ended);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Began = false, Delta = default };

        while (events.TryPeek(out var next) && Apply(next)) events.Dequeue();
    }

    /// <summary>Answers false for an event that has to wait for the next frame.</summary>
    private bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.KeyDown:
                if (released.Contains(input.Key)) return false;
                if (held.Add(input.Key)) pressed.Add(input.Key);
                break;
            case Kind.KeyUp:
                if (held.Remove(input.Key)) released.Add(input.Key);
                break;
            case Kind.Wheel:
                Wheel += input.Vector;
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
            case Kind.ReleaseAll:
                released.UnionWith(held);
                held.Clear();
                for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Ended = true, Cancelled = true };
                break;
            default:
                return ApplyTouch(input);
        }

        return true;
    }

    private bool ApplyTouch(InputEvent input)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != input.Id) index--;

        if (index < 0)
        {
            if (input.Kind == Kind.TouchDown) touches.Add(new(input.Id, input.Vector, default, Began: true, Ended: false));
        }
        else
        {
            var touch = touches[index];
            if (touch.Ended) return false;
            var delta = touch.Delta + input.Vector - touch.Position;
            touches[index] = touch with { Position = input.Vector, Delta = delta, Ended = input.Kind == Kind.TouchUp };
        }

        PointerPosition = touches.Count > 0 ? touches[0].Position : input.Vector;
        return true;
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Vector = default, long Id = 0, Key Key = Key.None, string Text = "");
}
