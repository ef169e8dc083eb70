/*
 * Checks that the player's progress survives failing disks, damaged files and things that are not
 * files, and that launches are refused when they should be. Most tests store a state with Commit,
 * close the game, spoil something in its data folder, relaunch, and look at what Store then holds
 * and what lies on the disk. A successful write leaves the save before it as the .bak file, so
 * after Commit(1) and Commit(2) the backup holds 1. FaultyDisk cuts writes short, and NotAFile
 * puts obstacles in place and guards against endless waits. The last tests cover the lock, the log
 * and the settings file.
 */
using Rumbleton.Desktop;
using Rumbleton.Tests.Desktop;

namespace Rumbleton.Tests.Engine.Storage;

public sealed class SaveFileTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereverAWriteIsCutShortTheNextLaunchHasTheOldStateOrTheNew(bool whileRecovering)
    {
        bool written = false;
        // Allows one more disk operation each round until the write gets through, so that the cut
        // falls at each operation in turn.
        for (int operations = 0; !written; operations++)
        {
            var disk = new FaultyDisk();
            using var game = Bare.Launch(new LaunchOptions { Disk = disk });
            Commit(1);
            if (whileRecovering)
            {
                // Leaves 1 in the backup and a damaged save, so that the relaunch recovers 1. The
                // write that is then cut short happens while only the backup is good.
                Commit(99);
                File.WriteAllText(game.Close().SavePath, "{");
                game.Relaunch();
            }

            disk.OperationsLeft = operations;
            written = Commit(2);
            // The next launch gets a sound disk, so what it loads depends only on what the cut
            // left behind.
            game.Relaunch(options => options with { Disk = new() });

            // The number and the text come from the same Commit, so a pair such as (2, "1") would
            // mean a mixture of two states.
            Assert.Equal(written ? (2, "2") : (1, "1"), (Store.GetInt("a"), Store.GetString("b")));
            // With no operation allowed the write has to fail. If it succeeded, the faults would
            // not be reaching the save and the loop would prove nothing.
            Assert.False(written && operations == 0);
        }
    }

    /// <summary>
    /// The cases run from text that is no JSON, or breaks off, to sound JSON of the wrong shape: a
    /// missing part, a word for a number, a null section and a null value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"ints":{"a":""")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"version":1,"ints":{"a":"many"},"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"b":null}}""")]
    public void AnUnreadableSaveIsSetAsideAndTheBackupLoaded(string garbled)
    {
        using var game = Bare.Launch();
        Commit(1);
        Commit(2);
        File.WriteAllText(game.Close().SavePath, garbled);
        game.Relaunch();

        Assert.Equal((1, SaveTrouble.BackupLoaded), (Store.GetInt("a"), Store.TakeTrouble()));
        Commit(3);
        Assert.Equal(garbled, File.ReadAllText(game.SavePath + ".unreadable-1"));
        // The backup still holds 1 after another write, so the damaged save was moved aside and
        // did not replace the good backup.
        Assert.Equal(1, SaveContents.Parse(File.ReadAllBytes(game.SavePath + ".bak")).Ints["a"]);
    }

    [Theory]
    [InlineData("folder")]
    [SpecialFiles]
    public void ASaveThatIsNoFileIsSetAsideAndTheBackupLoaded(string kind)
    {
        using var game = Bare.Launch();
        Commit(1);
        Commit(2);
        string save = game.Close().SavePath;
        NotAFile.Put(kind, save);
        // Opening a pipe for reading waits until somebody opens the other end, so the relaunch
        // runs under the guard.
        NotAFile.Within(game.DataFolder, () => game.Relaunch());

        Assert.Equal((1, SaveTrouble.BackupLoaded), (Store.GetInt("a"), Store.TakeTrouble()));
        Assert.True(Commit(3));
        Assert.Equal(3, game.SaveOnDisk.Ints["a"]);
        // The folder must have been moved with its contents. The others are only looked for, not
        // opened, as reading them could wait or never end.
        Assert.True(kind == "folder" ? Directory.Exists(Path.Combine(save + ".unreadable-1", "inside")) : Path.Exists(save + ".unreadable-1"));
    }

    /// <summary>The save is damaged too, so that the backup is read.</summary>
    [LinuxTheory]
    [InlineData("save.json.bak")]
    [InlineData("services/purchases.json")]
    [InlineData("services/events.jsonl")]
    [InlineData("HouseAds/advertCache.xml")]
    public void NoFileThatTheGameReadsOfItsOwnAccordKeepsItWaitingAsAPipe(string place)
    {
        using var game = Bare.Launch().Close();
        File.WriteAllText(game.SavePath, "{");
        NotAFile.Put("pipe", Path.Combine(game.DataFolder, place));

        NotAFile.Within(game.DataFolder, () =>
        {
            game.Relaunch(options => options with { Scene = null }).UntilLoaded();
            Assert.True(Commit(1));
        });
    }

    /// <summary>A write goes to a temporary beside the save, which then takes the save's place.</summary>
    [LinuxFact]
    public void ASaveWrittenWhereAPipeWasLeftReachesTheDisk()
    {
        using var game = Bare.Launch();
        Commit(1);
        NotAFile.Put("pipe", game.SavePath + ".tmp");

        Assert.True(Commit(2));
        // If the save had been written into the pipe and the pipe renamed, this read would wait
        // for ever, hence the guard.
        Assert.Equal(2, NotAFile.Within(game.DataFolder, () => game.SaveOnDisk.Ints["a"]));
    }

    [Fact]
    public void APlayerWhoseBackupIsUnreadableTooIsToldAtLaunchAndComesToNoHarmWhileReading()
    {
        using var game = Bare.Launch().Close();
        File.WriteAllText(game.SavePath, "{");
        File.WriteAllText(game.SavePath + ".bak", "{");

        // The message is left open for 20 seconds while the game is in its controls tutorial, and
        // the player must not have lost any health by then.
        game.Relaunch(options => options with { Scene = null }).Until(() => game.IsShowing("starts afresh"), within: 2).Play(20);

        Assert.True(GameData.InControlsTutorial && GameData.playerHealth == GameData.playerMaxHealth);
        game.Click("OK").Until(() => !TWMsgBox.IsShowingDialog(), within: 1);
    }

    [Fact]
    public void ASaveOfANewerVersionIsLeftUntouched()
    {
        const string Newer = """{"version":2,"everything":["is","different"]}""";
        using var game = Bare.Launch();
        File.WriteAllText(game.Close().SavePath, Newer);
        game.Relaunch();

        Assert.False(Commit(1));
        // Taking the trouble also clears it, so the second call gives null and the player would
        // not be told twice.
        Assert.Equal((SaveTrouble.NewerVersion, null), (Store.TakeTrouble(), Store.TakeTrouble()));
        Assert.Equal(Newer, File.ReadAllText(game.Close().SavePath));
    }

    [Fact]
    public void AWriteThatNobodyFlushesWaitsForTheDiskForTenSecondsAndNoMore()
    {
        using var game = Bare.Launch();
        Commit(1);
        // JSON has no number for NaN, so this also checks that such a value survives saving and
        // loading. Assert.Equal treats two NaNs as equal, which == does not.
        Store.SetFloat("c", float.NaN);
        game.Play(9);
        Thread.Sleep(100); // for a write begun too early to land
        Assert.False(game.SaveOnDisk.Has("c"));

        game.Play(1);
        // Game time has reached ten seconds, but the file is written in real time, so the test
        // polls for it.
        Assert.True(SpinWait.SpinUntil(() => game.SaveOnDisk.Has("c"), TimeSpan.FromSeconds(30)));
        game.Relaunch();
        Assert.Equal(float.NaN, Store.GetFloat("c"));
    }

    [Fact]
    public void WhenSavingFailsThePlayerIsToldOnceAndItIsTriedAgain()
    {
        var disk = new FaultyDisk { OperationsLeft = 0 };
        // The disk fails from the start, but only for files with the save's name in theirs, so the
        // game still gets to its menu.
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials, Disk = disk }).ToMainMenu();
        Assert.False(Commit(1));
        game.Until(() => game.IsShowing("could not be saved")).Click("OK");

        Assert.False(Commit(2));
        game.Play(1);
        Assert.False(TWMsgBox.IsShowingDialog());

        disk.OperationsLeft = int.MaxValue;
        // Nothing is stored or flushed after the disk recovers, so only the game's own retry can
        // bring the value to the file.
        game.Play(10);
        Assert.True(SpinWait.SpinUntil(() => game.SaveOnDisk.Has("a"), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayBeforeItTouchesTheLog()
    {
        using var game = Bare.Launch();
        var refusal = Assert.Throws<LaunchException>(() => GameLauncher.Launch(new() { DataFolder = game.DataFolder }));

        Assert.Contains(game.DataFolder, refusal.Message);
        // A launch moves the last log to game.log.1, so its absence shows that the second copy was
        // refused before that.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "game.log.1")));
    }

    [Theory]
    [InlineData("folder")]
    [SpecialFiles]
    public void ALockThatCannotBeTakenTurnsTheGameAwayAsASecondCopyIs(string kind)
    {
        // The first game is closed, so no running copy holds the lock and only the obstacle can
        // cause the refusal.
        using var game = Bare.Launch().Close();
        string claim = Path.Combine(game.DataFolder, "lock");
        NotAFile.Put(kind, claim);
        var refusal =
            NotAFile.Within(game.DataFolder, () => Assert.Throws<LaunchException>(() => GameLauncher.Launch(new() { DataFolder = game.DataFolder })));

        Assert.Contains(game.DataFolder, refusal.Message);
        Assert.True(refusal.OnDesktop);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "game.log.1")));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesAndThoseOfTheLaunchBefore()
    {
        using var game = Bare.Launch();
        // About 3 million characters, well over the 1 MiB that the old log may measure at the end.
        for (int i = 0; i < 3000; i++) Log.Info($"{new string('.', 1000)} {i}");
        game.Relaunch();
        Log.Info("again");
        string log = Path.Combine(game.Close().DataFolder, "game.log");

        Assert.EndsWith("again", Assert.Single(File.ReadAllLines(log)));
        Assert.InRange(new FileInfo(log + ".1").Length, 1 << 18, 1 << 20);
        // Each line must begin with its time, so older text was dropped at the end of a line and
        // not in the middle of one.
        Assert.All(File.ReadAllLines(log + ".1"), line => Assert.StartsWith("15:00", line));
        Assert.EndsWith(" 2999", File.ReadAllLines(log + ".1")[^1]);
    }

    /// <summary>
    /// A misspelt name is refused and not ignored. The timeout is tried below its range of 1 to
    /// 3600, just outside it, and with a number too large for an integer.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{"compileForAmazn":true}""", "compileForAmazn")]
    [InlineData("""{"compileForAmazon":"yes"}""", "true or false")]
    [InlineData("""{"downloadTimeoutSeconds":-1}""", "\"downloadTimeoutSeconds\" must be from 1 to 3600")]
    [InlineData("""{"downloadTimeoutSeconds":0}""", "downloadTimeoutSeconds")]
    [InlineData("""{"downloadTimeoutSeconds":1e300}""", "downloadTimeoutSeconds")]
    public void BadSettingsAreRefusedByTheNameOfTheirFile(string json, string why)
    {
        using var game = Bare.Launch().Close();
        string file = Path.Combine(game.DataFolder, "mine.json");
        File.WriteAllText(file, json);
        var refusal =
            Assert.Throws<LaunchException>(() => GameLauncher.Launch(new() { DataFolder = game.DataFolder, SettingsFile = file }));

        Assert.Contains(file, refusal.Message);
        Assert.Contains(why, refusal.Message);
    }

    /// <summary>
    /// Stores one state in two forms and returns whether it reached the disk: false if the write
    /// failed or the save is of a newer version.
    /// </summary>
    private static bool Commit(int state)
    {
        Store.SetInt("a", state);
        Store.SetString("b", $"{state}");
        return Store.FlushAndWait();
    }
}
