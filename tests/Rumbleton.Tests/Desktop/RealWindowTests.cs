namespace Rumbleton.Tests.Desktop;

/// <summary>The shipped program in a real window, seen by its pixels and worked by a real pointer.</summary>
public sealed class RealWindowTests
{
    private const int Width = 800, Height = 600;

    [LinuxFact]
    public void AnInstantClickAnswersAMessageBoxAndTerminatingLeavesAValidSave()
    {
        var (button, landmarks) = Rehearse();
        using var display = new VirtualDisplay(Width, Height);
        display.Do("mousemove", "0", "0");
        using var game = new RunningGame(display, ["--size", $"{Width}x{Height}"], Garble);

        game.Until(BoxIsShowing, "the message box showed");
        display.Click(button);
        // The pointer alone would change how the button looks.
        display.Do("mousemove", "0", "0");
        game.Until(() => !landmarks.Any(IsOnScreen), "the message box went");

        Assert.Equal(0, game.End("TERM").ExitCode);
        Assert.Equal(Saves.AfterTutorials.TotalPlays, SaveContents.Parse(File.ReadAllBytes(game.SavePath)).Ints["TotalPlays"]);
        Assert.DoesNotContain(nameof(LogLevel.Error), game.LogText);

        bool BoxIsShowing() => landmarks.All(IsOnScreen);

        bool IsOnScreen((Vector2 Place, Colour Colour) landmark) =>
            Vector4.Distance(display.ColourAt(landmark.Place).ToVector(), landmark.Colour.ToVector()) < 0.02f;
    }

    /// <summary>A launch on this says that it fell back on the backup, in a message box over whatever menu it opens with.</summary>
    private static void Garble(string savePath)
    {
        File.WriteAllText(savePath, "{\"version\":1,\"in");
        File.WriteAllBytes(savePath + ".bak", Saves.AfterTutorials.ToContents(DateTime.Now).ToJson());
    }

    /// <summary>Plays the same launch with no window, to learn where the OK button is and what it looks like.</summary>
    private static (Vector2 Button, (Vector2 Place, Colour Colour)[] Landmarks) Rehearse()
    {
        using var game = GameDriver.Launch(new LaunchOptions { Width = Width, Height = Height, Now = new(DateTime.Now.Ticks) }).Close();
        Garble(game.SavePath);
        game.Relaunch().Until(TWMsgBox.IsShowingDialog).Play(1);

        var area = Stage.Find<TWMsgBox>()!.ButtonOk!.Rect.ScreenArea;
        uint[] pixels = game.Capture().Pixels;
        Vector2[] places = [area.At(new(0.15f, 0.45f)), area.At(new(0.85f, 0.45f))];
        return (area.Centre, [.. places.Select(place => (place, Colour.Unpack(pixels[(int)place.Y * Width + (int)place.X])))]);
    }
}
