namespace Rumbleton.Content.Screens;

/// <summary>The order of the game scene's canvases, from the bottom up. The message box lies above them all.</summary>
public static class ScreenOrder
{
    /// <summary>Under the HUD, so that an arrow held at the edge of the screen never hides a gauge or a button.</summary>
    public const int PortalArrows = -5;

    public const int Hud = 0;
    public const int Title = 10;
    public const int MainMenu = 20;
    public const int RunScreens = 30;
    public const int Settings = 40;
    public const int Collection = 50;
    public const int Rewards = 60;
    public const int Reveals = 70;

    /// <summary>The daily reward, which opens over whatever the main menu has just opened.</summary>
    public const int Calendar = 90;

    /// <summary>The coin balance, which keeps the top right corner of every screen that does not hide it.</summary>
    public const int Coins = 100;

    /// <summary>What closes over the run, and over a mini-game, on the way through a portal.</summary>
    public const int PortalCurtain = 150;

    /// <summary>What interrupts a screen: house adverts, the rate prompt, the consent form.</summary>
    public const int Prompts = 200;

    public const int Loader = 500;
}
