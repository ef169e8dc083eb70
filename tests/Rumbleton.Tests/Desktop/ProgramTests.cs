/*
 * Starts the program under conditions in which it must refuse to run, and checks that it exits
 * with code 1 and a short explanation on its error stream. One test starts no process and asks
 * RefusalBox directly when a refusal also deserves a window.
 */
using Rumbleton.Desktop.Windowing;

namespace Rumbleton.Tests.Desktop;

/// <summary>The shipped program, started as a player starts it.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 1280", "--size '1280'")]
    [InlineData("--size 0x-5", "--size '0x-5'")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    public void ABadCommandLineIsRefusedByName(string arguments, string named)
    {
        // Splitting at spaces makes "--size 1280" two arguments, as a shell would.
        using var game = new RunningGame(null, arguments.Split(' '));
        var (exitCode, complaints) = game.End();

        Assert.Equal(1, exitCode);
        Assert.Contains(named, complaints);
        Assert.DoesNotContain("Exception", complaints);
    }

    [LinuxFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        using var game = new RunningGame(null, []);
        // The whole trimmed error output is compared, so a single extra line fails the test.
        Assert.Equal((1, "Rumbleton needs a display to open its window on, and found none."), game.End());
    }

    [LinuxFact]
    public void WithItsLockTakenByAFolderItRefusesInOneLineAndShowsNoBoxWithoutADisplay()
    {
        // The ".." steps from the save file to its folder. A directory there named "lock" occupies
        // the name that the lock file needs.
        using var game = new RunningGame(null, [], prepareSave: save => Directory.CreateDirectory(Path.Join(save, "..", "lock")));
        var (exitCode, complaints) = game.End();

        Assert.Equal(1, exitCode);
        // A dot does not match a line break, so this pattern also proves that there is only one
        // line.
        Assert.Matches("^The game cannot lock .* against a second copy, and so does not start: .*$", complaints);
    }

    [LinuxTheory]
    [InlineData(true, ":5", null, null, true)]
    [InlineData(true, null, "wayland-0", null, true)]
    [InlineData(false, ":5", null, null, false)]
    [InlineData(true, null, null, null, false)]
    [InlineData(true, "", null, null, false)]
    [InlineData(true, ":5", null, "offscreen", false)]
    [InlineData(true, ":5", null, "dummy", false)]
    public void ARefusalIsShownInABoxOnlyWhereThereIsADisplay(bool onDesktop, string? x11, string? wayland, string? driver, bool shown)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEO_DRIVER"] = driver };

        // The variables come from the table and not from the machine. An empty DISPLAY counts as
        // none, and the "offscreen" and "dummy" drivers rule out a box even where a display is
        // named.
        Assert.Equal(shown, RefusalBox.IsShown(new("No", onDesktop), name => environment.GetValueOrDefault(name)));
    }

    [LinuxFact]
    public void WithNoOpenGlItSaysSoInOneLine()
    {
        // This display accepts windows but lacks the GLX extension, through which OpenGL is
        // reached on X11.
        using var display = new VirtualDisplay(640, 480, "-extension", "GLX");
        using var game = new RunningGame(display, []);
        var (exitCode, complaints) = game.End();

        Assert.Equal(1, exitCode);
        Assert.Matches(@"^Rumbleton needs OpenGL 3\.3.*$", complaints);
    }
}
