namespace Rumbleton.Engine.UI;

// Keys that press buttons.
internal sealed partial class UiSystem
{
    private readonly List<(Key Key, Button Button)> keyHolds = [];

    private void HandleKeys()
    {
        for (int i = keyHolds.Count - 1; i >= 0; i--)
        {
            var (key, button) = keyHolds[i];
            if (Keyboard.IsDown(key) && !Keyboard.WasPressed(key) && button.IsReachable) continue;
            keyHolds.RemoveAt(i);
            button.LetGo();
        }

        if (Focused is not null) return;
        foreach (var button in Buttons)
        {
            foreach (var key in button.Keys) TryKey(key, button);
        }
    }

    private void TryKey(Key key, Button button)
    {
        // A key that was already down takes hold of a button that is made for holding, but clicks nothing.
        bool fresh = Keyboard.WasPressed(key);
        if (!fresh && !(Keyboard.IsDown(key) && button.Pressed is not null)) return;
        foreach (var hold in keyHolds)
        {
            if (hold.Key == key) return;
        }

        if (fresh ? TakerOf(key) != button : !button.IsReachable) return;
        keyHolds.Add((key, button));
        button.Hold();
        if (fresh && button.IsUsable) button.Click();
    }

    /// <summary>The button that the key would take hold of if it went down now: the first reachable one that it presses.</summary>
    public Button? TakerOf(Key key)
    {
        if (Focused is not null) return null;
        foreach (var button in Buttons)
        {
            if (Array.IndexOf(button.Keys, key) >= 0 && button.IsReachable) return button;
        }

        return null;
    }
}
