using Rumbleton.Content.Kit.Widgets;

namespace Rumbleton.Workshop.Driving;

/// <summary>
/// Finds the keys shown on buttons that a player can reach which would not press them if pressed now. A fault says first
/// which button shows which key, what the key does instead and what to change, and only then where the button is.
/// </summary>
public static class KeyAudit
{
    public static List<string> Faults() =>
    [
        .. Canvas.All.SelectMany(canvas => canvas.Owner.FindAllBelow<ShownKey>())
            .Where(shown => shown.Button.IsReachable && Showing.All<Button>().Contains(shown.Button))
            .Select(FaultOf)
            .OfType<string>(),
    ];

    private static string? FaultOf(ShownKey shown)
    {
        var (button, key) = (shown.Button, shown.Key);
        string claim = $"{button.Owner.Name} shows {key}, but", at = $"(at {button.Owner.Path})";
        // A field with the focus takes the keys, and hands Enter on as its own submission.
        if (key == Key.Enter && Showing.All<InputField>().Any(field => field is { HasFocus: true, Submitted: not null })) return null;
        if (button.Keys.Contains(key))
        {
            var taker = Button.PressedBy(key);
            if (taker == button) return null;
            if (taker is null) return $"{claim} the text field with the focus takes {key}: show no key beside a field {at}";
            return $"{claim} {key} presses {taker.Owner.Name}: leave {key} to one of them, as OnKeys() takes it off a green button " +
                $"(at {button.Owner.Path}, and {taker.Owner.Name} at {taker.Owner.Path})";
        }

        if (key != Key.Escape) return $"{claim} nothing binds {key} to it: bind it with OnKeys(Key.{key}), or show no key {at}";
        if (TWMsgBox.IsShowingDialog())
        {
            bool onTheBox = button.Owner.FindAbove<TWMsgBox>() is not null;
            return onTheBox ? null : $"{claim} the back key answers the message box: show it only on the box's own buttons {at}";
        }

        if (NMenuManager.Manager is not { } menus) return $"{claim} no menu manager takes the back key: show it only in the game {at}";

        var menu = menus.currentMenu;
        string screen = menu.GetType().Name;
        if (!button.Owner.IsWithin(menu.Panel)) return $"{claim} the back key goes to {screen}: show it only on {screen}'s buttons {at}";
        bool handled = menu.GetType().GetMethod(nameof(NMenu.OnBackButtonPressed))!.DeclaringType != typeof(NMenu);
        return handled ? null : $"{claim} {screen}'s back key does nothing: let OnBackButtonPressed do what the button does, or show no key {at}";
    }
}
