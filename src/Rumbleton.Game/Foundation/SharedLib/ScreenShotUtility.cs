namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Takes numbered screenshots by key or by timer, and hides the menus for them. Keys are upper-case letters.</summary>
public sealed class ScreenShotUtility : Component
{
    public List<SceneObject> menus = [];
    public float autoScreenshotWaitTime_Seconds = 1;
    public char active_InActiveMenusKey = 'Q';
    public char takeScreenshotKey = 'A';
    public char autoScreenshotKey = 'Z';

    private const string Folder = "Screenshots/";

    private bool autoScreenshotRunning;

    /// <summary>Unknown until the start, so that being disabled before it does not lose the saved number.</summary>
    private int? index;

    public int screenshotIndex
    {
        get => Store.GetInt("screenshotIndex");
        set => Saved.SetInt("screenshotIndex", value, flush: true);
    }

    private string NextFile => $"{Folder}Screenshot-{index}.png";

    protected override void OnStart()
    {
        index = screenshotIndex;
        Directory.CreateDirectory(Folder);
    }

    protected override void OnUpdate()
    {
        if (WasPressed(takeScreenshotKey)) TakeScreenshot();
        if (WasPressed(active_InActiveMenusKey)) menus.ForEach(static menu => menu.Active = !menu.ActiveInHierarchy);
        if (!WasPressed(autoScreenshotKey)) return;
        autoScreenshotRunning = !autoScreenshotRunning;
        StartRoutine(AutoScreenshots());
    }

    protected override void OnDisabled()
    {
        if (index is { } reached) screenshotIndex = reached;
    }

    /// <summary>A character that names no key is never pressed.</summary>
    private static bool WasPressed(char letter) => char.IsAsciiLetterUpper(letter) && Keyboard.WasPressed(Key.A + (letter - 'A'));

    private void TakeScreenshot()
    {
        while (File.Exists(NextFile)) index++;
        ScreenCapture.Save(NextFile);
    }

    private IEnumerator<Wait> AutoScreenshots()
    {
        while (autoScreenshotRunning)
        {
            TakeScreenshot();
            yield return Wait.RealSeconds(autoScreenshotWaitTime_Seconds);
        }
    }
}
