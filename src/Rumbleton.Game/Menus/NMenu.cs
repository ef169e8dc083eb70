namespace Rumbleton.Game.Menus;

/// <summary>A screen of the game scene. It sits on an object that stays active, and switches its panel.</summary>
public abstract class NMenu : Component
{
    /// <summary>How far to the right a panel waits before it slides in.</summary>
    public static readonly Vector3 RIGHT_OFFSET = new(500, 0, 0);

    public SceneObject Panel = null!;
    public bool showBanner;

    /// <summary>Whether this screen is the top of the stack.</summary>
    public bool IsCurrent => Menus.currentMenu == this;

    protected static NMenuManager Menus => NMenuManager.Manager;

    protected static PluginInterface.FirebaseManager Analytics => PluginInterface.FirebaseInstance;

    public virtual void Show() => Panel.Active = true;

    public virtual void Hide() => Panel.Active = false;

    /// <summary>One frame of this screen, while it is the current one.</summary>
    public virtual void MyUpdate() { }

    /// <summary>The back key, while this screen is the current one and no message box is up.</summary>
    public virtual void OnBackButtonPressed() { }

    /// <summary>
    /// Wires a button that answers only while this screen is current, so a second click cannot open a screen again.
    /// </summary>
    protected void Bind(Button button, Action handler) => button.Clicked += () =>
    {
        if (IsCurrent) handler();
    };
}
