using Rumbleton.Content.Kit.Widgets;

namespace Rumbleton.Workshop.Driving;

/// <summary>Finds the keys shown on buttons that a player can reach which would not press them if pressed now.</summary>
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
        string claim = $"{button.Owner.Path} shows {key}, but";
        // A field with the focus takes the keys, and hands Enter on as its own submission.
        if (key == Key.Enter && Showing.All<InputField>().Any(field => field is { HasFocus: true, Submitted: not null })) return null;
        if (button.Keys.Contains(key))
        {
            var taker = Button.PressedBy(key);
            return taker == button ? null : $"{claim} {key} presses {taker?.Owner.Path ?? "nothing"}";
        }

        if (key != Key.Escape) return $"{claim} nothing binds {key} to it";
        if (TWMsgBox.IsShowingDialog()) return button.Owner.FindAbove<TWMsgBox>() is null ? $"{claim} the back key answers the message box" : null;
        if (NMenuManager.Manager is not { } menus) return $"{claim} no menu manager takes the back key";

        var menu = menus.currentMenu;
        if (!button.Owner.IsWithin(menu.Panel)) return $"{claim} the back key goes to {menu.GetType().Name}";
        bool handled = menu.GetType().GetMethod(nameof(NMenu.OnBackButtonPressed))!.DeclaringType != typeof(NMenu);
        return handled ? null : $"{claim} {menu.GetType().Name}'s back key does nothing";
    }
}
