namespace Rumbleton.Workshop.Driving;

// Getting from one screen of the core loop to the next. Each method first does whatever the one before it would have.
public sealed partial class GameDriver
{
    public NMenuManager Menus => NMenuManager.Manager;

    /// <summary>The game scene is up and its loading bar has gone.</summary>
    public bool IsLoaded => Menus.Exists() && Menus.FakeLoader.FinishedLoading && !Menus.FakeLoaderActive();

    /// <summary>A run is under way in the world, with nothing over it but the HUD.</summary>
    public bool IsSmashing =>
        IsOn<MenuHUD>() && GameData.playerState == PlayerState.PLAYING && !GameData.InControlsTutorial && !InPassage;

    /// <summary>Whether this screen is the current one, and in view.</summary>
    public bool IsOn<TMenu>() where TMenu : NMenu => IsLoaded && Menus.currentMenu is TMenu { Panel.Active: true };

    public GameDriver Until<TMenu>(float within = 30) where TMenu : NMenu => Until(IsOn<TMenu>, within, typeof(TMenu).Name);

    public GameDriver UntilLoaded() => Until(() => IsLoaded);

    /// <summary>For a player who has done the control tutorial. Whatever opened over the main menu is closed, not played.</summary>
    public GameDriver ToMainMenu()
    {
        UntilLoaded();
        if (Menus.MenuStack.Contains(Menus.m_MenuHud)) Menus.RestartGame(true);
        while (Menus.MenuStack.Count > 1) Menus.PopMenu(true);
        return Step();
    }

    /// <summary>Changes one remote value for the rest of this launch, and puts the others back to their defaults.</summary>
    public GameDriver WithRemote(string key, object value) => WithRemote((key, value));

    /// <summary>Changes these remote values for the rest of this launch, and puts the others back to their defaults.</summary>
    public GameDriver WithRemote(params (string Key, object Value)[] changes)
    {
        var values = new Dictionary<string, object>(RemoteConfigData.ConfigDefaults);
        foreach (var (key, value) in changes) values[key] = value;
        UntilLoaded().App.Service<IRemoteConfig>().SetDefaults(values);
        RemoteConfigData.ReloadData();
        return this;
    }

    /// <summary>Into a run: by the Play button or, on a first launch, through the control tutorial.</summary>
    public GameDriver StartRun()
    {
        UntilLoaded();
        if (GameData.InControlsTutorial) return FinishControlTutorial();
        return ToMainMenu().Click(Menus.m_MenuMain.buttonPlay).Until<MenuHUD>();
    }

    public GameDriver FinishControlTutorial()
    {
        UntilLoaded().Hold(Key.Left).Until(() => ControlTutorial.manager.tutorialIndex > 0).Release(Key.Left);
        Hold(Key.Right).Until(() => ControlTutorial.manager.tutorialIndex > 1).Release(Key.Right);
        return Click("GO!");
    }

    /// <summary>Takes all of the monster's health, and plays on to the revive screen.</summary>
    public GameDriver Die()
    {
        if (!IsOn<MenuHUD>() || GameData.InControlsTutorial) StartRun();
        return Until(() =>
        {
            GameData.playerHealth = Math.Min(0, GameData.playerHealth);
            if (Menus.m_MenuHud.inTutorial) Hold(Key.Enter).Release(Key.Enter).Hold(Key.Space).Release(Key.Space);
            return IsOn<MenuResurrection>();
        }, within: 60, "the revive screen");
    }

    /// <summary>Dies and declines the revive. An advert or an offer may then lie over the death screen.</summary>
    public GameDriver EndRun() => Die().Click(Menus.m_MenuResurrection.buttonSkipRevive);
}
