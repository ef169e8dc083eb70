/*
 * Follows the game from launch to its first screens: the loading bar, the control tutorial, the
 * quality chosen for the device, the daily reward and what a closing saves. The tests differ
 * mainly in the save, device or clock they launch with, then wait for loading to end and read the
 * global state.
 */
namespace Rumbleton.Tests.Game.Menus;

public sealed class StartUpTests
{
    [Fact]
    public void ANewPlayerGetsFromTheLoadingBarToTheNewspaperByKeyboardAlone()
    {
        using var game = Player.Launch(Saves.New with { ConsentAnswered = true });
        Assert.NotNull(Stage.Find<LoadingScene>());

        // Holding each side for 1.2 seconds completes its half of the tutorial, and Enter then
        // starts the run.
        game.UntilLoaded().Hold(Key.A).Play(1.2f).Release(Key.A).Hold(Key.D).Play(1.2f).Release(Key.D).Play(0.3f).Press(Key.Enter);
        Assert.True(SaveData.CompletedControlTutorial);
        Assert.InRange(Time.RealNow, 0, 15);
        Assert.True(game.IsShowing("HP: "));

        game.Die().Press(Key.Escape).Until<MenuDeath>();
        Assert.True(game.IsShowing("A free token"));
        Assert.Equal(1, SaveData.TotalPlays);
    }

    [Fact]
    public void TheControlTutorialCanBeDoneByMouseAndARingKeepsWhatItHas()
    {
        using var game = Player.Launch(Saves.New with { ConsentAnswered = true }).UntilLoaded();
        Vector2 left = new(100, 300), right = new(1100, 300);

        // Half of a full turn. The ring must keep it through the release, two idle seconds and
        // Escape, so that a second hold of 0.6 seconds completes the 1.2 and brings up the right
        // turn.
        game.MouseDown(left).Play(0.6f);
        Assert.True(game.Menus.m_MenuHud.IsLeftDown());
        game.MouseUp(left).Play(2).Press(Key.Escape);
        Assert.True(game.IsShowing("Turn left!"));

        game.MouseDown(left).Play(0.6f);
        Assert.True(game.IsShowing("Turn right!"));
        // Relaunching straight after GO! shows that the finished tutorial was already saved.
        game.MouseUp(left).Step().MouseDown(right).Play(1.2f).MouseUp(right).Step().Click("GO!").Relaunch().Until<NMenu>();
        Assert.False(GameData.InControlsTutorial);
    }

    /// <summary>
    /// Memory has two effects with separate limits: 600 MB lowers the frame rate and doubles the
    /// loading time to 6 seconds, while 1099 MB costs only the quality level. Full quality begins
    /// at exactly 1100.
    /// </summary>
    [Theory]
    [InlineData(600, "Simple", 30, 6)]
    [InlineData(1099, "Simple", 60, 3)]
    [InlineData(1100, "Full", 60, 3)]
    public void AWeakDeviceGetsLessToDoAndLongerToLoad(int megabytes, string level, int frameRate, float seconds)
    {
        using var game = GameDriver.Launch(new()
        {
            Save = Player.Regular,
            Device = new() { MemoryMegabytes = megabytes },
            FrameRate = 20
        });
        game.UntilLoaded();

        Assert.Equal((level, frameRate), (Quality.Current.Level, Display.Current.TargetFrameRate));
        Assert.InRange(Time.Now, seconds, seconds + 1.5f);
    }

    /// <summary>
    /// Calendar dates count, not hours: 23:59 on the day before is enough. The date a month earlier
    /// has the same day number, so comparing day numbers alone would fail.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 00:01", false)]
    [InlineData("2026-03-09 23:59", true)]
    [InlineData("2026-02-10 15:00", true)]
    public void TheDailyRewardOpensOnEachNewCalendarDay(string lastOpened, bool opens)
    {
        using var game = Player.Launch().ToMainMenu();
        SaveData.DailyRewardLastOpen = DateTime.Parse(lastOpened);

        game.Menus.DisplayMainMenu();

        Assert.Equal(opens, game.Menus.currentMenu is MenuDailyReward);
        Assert.True(game.Menus.m_MenuMain.Panel.Active);
    }

    [Fact]
    public void ClosingInMidRunKeepsTheCoinsAndThePlayTime()
    {
        using var game = Player.Launch().StartRun().Play(2);
        // Takes the total after the seven are added. The run is never finished, so the closing
        // itself has to save it.
        int coins = SaveData.Coins += 7;

        game.Relaunch();

        Assert.Equal(coins, SaveData.Coins);
        Assert.True(SaveData.GameTime >= 2);
    }
}
