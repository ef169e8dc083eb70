namespace Rumbleton.Game.Menus;

/// <summary>Lists what a build for iOS hides. Like the other markers here, it does nothing in this build.</summary>
public sealed class IOSShifter : Component
{
    public SceneObject[] disableOnIOS = [];
}

/// <summary>Lists what a build for the web hides.</summary>
public sealed class DisableOnWeb : Component
{
    public SceneObject[] disableOnWeb = [];
}

/// <summary>Marks the bar of a build for the web.</summary>
public sealed class WebGlBar : Component;

/// <summary>Marks the panel with which a build for the web advertises the full game.</summary>
public sealed class GetPanel : Component;
