/*
 * Checks the screenshot tool's keys, file numbering and timed captures. Pictures go to a
 * Screenshots folder under the current directory, so each test moves to a temporary directory
 * before launching and goes back before deleting it.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class ScreenShotUtilityTests : IDisposable
{
    private readonly string home = Environment.CurrentDirectory, folder = Directory.CreateTempSubdirectory().FullName;
    private readonly SceneObject menu = new("Menu");
    private readonly ScreenShotUtility tool = new();
    private readonly GameDriver game;

    public ScreenShotUtilityTests()
    {
        Environment.CurrentDirectory = folder;
        tool.menus.Add(menu);
        var camera = new SceneObject("Camera", new Camera { Background = Colour.Red }, tool);
        game = Bare.Launch(new LaunchOptions { Width = 64, Height = 48, KeepsPhotographs = true }, camera, menu);
    }

    private static int Files => Directory.GetFiles("Screenshots").Length;

    public void Dispose()
    {
        game.Dispose();
        // Some systems refuse to delete a directory while a process is working in it.
        Environment.CurrentDirectory = home;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheKeysWriteRealPicturesOverNoOldOneAndToggleTheMenus()
    {
        File.WriteAllText("Screenshots/Screenshot-0.png", "old");
        // Q hides the menus and A takes a picture. Number 0 is taken, so this is picture 1; once
        // the key is P, A does nothing and P takes picture 2.
        game.Press(Key.Q).Press(Key.A);
        tool.takeScreenshotKey = 'P';
        game.Press(Key.A).Press(Key.P);
        tool.Enabled = false;

        var picture = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes("Screenshots/Screenshot-2.png"));
        Assert.Equal((64, 48, Colour.Red.Packed), (picture.Width, picture.Height, BitConverter.ToUInt32(picture.Data)));
        Assert.Equal("old", File.ReadAllText("Screenshots/Screenshot-0.png"));
        Assert.Equal((3, 2, false), (Files, Store.GetInt("screenshotIndex"), menu.Active));
    }

    [Fact]
    public void TimedCapturesRunOnRealTimeUntilSwitchedOff()
    {
        // With game time stopped, only real time can bring the three pictures. The second Z ends
        // them, so the last two seconds add none.
        Time.Scale = 0;
        game.Press(Key.Z).Play(2.5f).Press(Key.Z).Play(2);
        Assert.Equal(3, Files);
    }
}
