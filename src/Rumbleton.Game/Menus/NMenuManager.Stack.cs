namespace Rumbleton.Game.Menus;

// The stack of open screens.
public sealed partial class NMenuManager
{
    /// <summary>A screen may stand in it more than once: the hatch screen does, once for each egg.</summary>
    public Stack<NMenu> MenuStack { get; } = new();

    public NMenu currentMenu => MenuStack.TryPeek(out var top) ? top : m_MenuMain;

    /// <summary>While a screen is being shown because the one above it closed, the one that closed.</summary>
    public NMenu? ReturningFrom { get; private set; }

    public bool PlayingGame() => MenuStack.Count > 0 && currentMenu == m_MenuHud;

    public bool IsMainMenuShowing() => MenuStack.Count > 0 && currentMenu == m_MenuMain;

    public void PushMenu(NMenu menu)
    {
        HideTopMenu();
        OverlayMenu(menu);
    }

    /// <summary>Opens a screen and leaves the one below in view.</summary>
    public void OverlayMenu(NMenu menu) => StackMenu(menu, andShow: true);

    /// <summary>A screen that is stacked unshown appears when the one above it is popped. The action is never run.</summary>
    public void StackMenu(NMenu menu, bool andShow, Action? preShowAction = null)
    {
        MenuStack.Push(menu);
        if (andShow) menu.Show();
    }

    public void HideTopMenu()
    {
        if (MenuStack.TryPeek(out var top) && top.Exists()) top.Hide();
    }

    public void PopMenu(bool showMenuUnderneath)
    {
        Log.Info("NMenuManager:: PopMenu");
        if (MenuStack.TryPop(out var popped) && popped.Exists()) popped.Hide();
        if (!showMenuUnderneath) return;

        ReturningFrom = popped;
        if (MenuStack.TryPeek(out var top) && top.Exists()) top.Show();
        else if (MenuStack.Count == 0 && popped == m_MenuMain) AskToQuit();
        else ClearToMainMenu(true);
        ReturningFrom = null;
    }

    public void ClearToMainMenu(bool showMainMenu)
    {
        HideVisibleMenus();
        MenuStack.Clear();
        StackMenu(m_MenuMain, showMainMenu);
        if (showMainMenu) OfferDailyReward();
    }

    private void HideVisibleMenus()
    {
        foreach (var menu in MenuStack.ToArray())
        {
            if (menu.Exists() && menu.Panel.Active) menu.Hide();
        }
    }

    private void OfferDailyReward()
    {
        if (MenuDailyReward.IsDue) DisplayDailyRewardMenu();
    }

    private void AskToQuit() => TWMsgBox.Show("Quit", "Are you sure you want to close Rumbleton?", TWMsgBoxType.YES_NO, answer =>
    {
        if (answer == TWMsgBoxResponse.YES) App.Current.Quit();
        ClearToMainMenu(true);
    });
}
