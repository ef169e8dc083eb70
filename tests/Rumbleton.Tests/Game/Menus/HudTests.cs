/*
 * Checks the display and controls of a run: steering, health, threat, score, rampages, the idle
 * pause, the lessons and the way home. Tests start a run, write the state they need into GameData
 * and step the game, so that the HUD reads it on the next frame. The lessons depend on flags in
 * the save, which are cleared before the launch.
 */
namespace Rumbleton.Tests.Game.Menus;

public sealed class HudTests
{
    [Fact]
    public void HoldingHalfOfTheWindowSteersUntilTheRunIsPaused()
    {
        using var game = Player.Launch().StartRun().Play(0.5f);
        var hud = game.Menus.m_MenuHud;

        game.MouseDown(new(900, 400)).Step();
        Assert.Equal((false, true), (hud.IsLeftDown(), hud.IsRightDown()));
        // The first press pauses and the second resumes. The mouse button is never let go, yet the
        // old hold must not steer the resumed run.
        game.Press(Key.Escape).Press(Key.Escape);
        Assert.False(hud.IsRightDown());
    }

    [Fact]
    public void ItShowsHealthThreatAndAScoreThatCountsAllTheWayUp()
    {
        using var game = Player.Launch().StartRun();
        var hud = game.Menus.m_MenuHud;

        (GameData.playerHealth, GameData.threatLevel, GameData.score) = (24.5f, 5.9f, 1_000_000);
        game.Step();
        // Health of 24.5 is shown without its fraction, and a threat of 5.9 lights two stars.
        Assert.Equal(("HP: 24", true), (hud.healthBarText.Text, hud.healthBarAnimator.Enabled));
        Assert.Equal(2, hud.threatStars.Count(star => star.Active));
        // After a single step the text still lags behind, which shows that the score counts up
        // instead of jumping.
        Assert.NotEqual($"${GameData.score:N0}", hud.scoreTxt.Text);

        game.Until(() => hud.scoreTxt.Text == $"${GameData.score:N0}", within: 10);
    }

    [Fact]
    public void AJuiceOrAFullMeterStartsOneRampage()
    {
        using var game = Player.Launch(Player.Regular with { RampageJuices = 3 }).StartRun();

        // The meter is not full, so Space starts nothing, and the three juices are not touched.
        game.Press(Key.Space).Step();
        Assert.False(GameData.inRampage);

        // Repeated clicks and the J key all ask for a juice. Only the first may take one, since a
        // rampage is then running: 3 becomes 2.
        game.Hammer(game.Menus.m_MenuHud.buttonRampageJuiceRight).Press(Key.J);
        Assert.Equal((true, 2, 1), (GameData.inRampage, SaveData.RampageJuices, GameData.rampagesThisRun));

        game.Until(() => !GameData.inRampage);
        GameData.rampageValue = GameData.rampageLimit;
        game.Hammer(game.Menus.m_MenuHud.rampageBtn);
        // A full meter pays for this rampage, so the juices stay at 2.
        Assert.Equal((true, 2), (GameData.inRampage, GameData.rampagesThisRun));
    }

    /// <summary>
    /// Two earlier plays make this the third, the first that pauses. A held key counts as activity,
    /// and the second play does not pause at all.
    /// </summary>
    [Theory]
    [InlineData(2, Key.None, true)]
    [InlineData(2, Key.Left, false)]
    [InlineData(1, Key.None, false)]
    public void AnIdlePlayerIsPausedFromTheThirdPlay(int earlierPlays, Key held, bool pauses)
    {
        using var game = Player.Launch(Player.Regular with { TotalPlays = earlierPlays }).StartRun().Hold(held);
        // Just short of two minutes, so the 0.6 seconds played below carry the timer past the
        // limit.
        GameData.sleepTimer = 119.9f;

        game.Play(0.6f);

        Assert.Equal((pauses, pauses), (game.IsOn<MenuPause>(), game.IsShowing("You were idle")));
        // The timer has started over in every row, also where no pause came.
        Assert.InRange(GameData.sleepTimer, 0, 1);
    }

    [Fact]
    public void LessonsComeOneAtATimeHoldTheWorldAndCannotBeClosedAtOnce()
    {
        using var game = Player.Launch(Player.Regular.With("RampageTutorial", false).With("RearDamageTutorial", false)).StartRun();
        var monster = game.Menus.gameController.playerController.Owner;
        (GameData.rampageValue, GameData.HitFromBehind) = (GameData.rampageLimit, true);

        // Both lessons are due in this same step, but only the first may open.
        game.Step();
        var place = monster.Position;
        game.Play(1.5f).Press(Key.Enter).Press(Key.Escape);
        // Neither Enter nor Escape has closed the lesson after 1.5 seconds, and the unchanged
        // position shows that the world stood still.
        Assert.Equal((true, false, place), (game.IsShowing("Rampage ready!"), game.IsShowing("Watch your back!"), monster.Position));

        // Space does what the lesson teaches and so ends it. The second lesson then opens, and an
        // Enter pressed right away must not close it.
        game.Press(Key.Space).Step(2).Press(Key.Enter);
        Assert.Equal((true, true), (GameData.inRampage, game.IsShowing("Watch your back!")));

        game.Click("Got it").Play(0.5f);
        Assert.False(game.Menus.m_MenuHud.inTutorial);
        Assert.True(SaveData.RampageTutorialComplete && SaveData.RearDamageTutorial);
    }

    [Fact]
    public void NoLessonOpensOverADeadMonster()
    {
        using var game = Player.Launch(Player.Regular.With("RearDamageTutorial", false)).StartRun();
        (GameData.playerHealth, GameData.HitFromBehind) = (0, true);

        game.Until<MenuResurrection>();

        Assert.False(game.Menus.m_MenuHud.inTutorial);
    }

    [Fact]
    public void GoingHomeFromThePauseMenuSavesTheCoinsAndTalliesNothing()
    {
        using var game = Player.Launch().StartRun().Click("Pause");
        (SaveData.Coins, GameData.score) = (12, 5_000_000);

        game.Click("Home").Until<MenuMain>();

        // The coins were set in memory only, so reading them from Store shows that going home
        // wrote them. The score of 5,000,000 leaves neither DNA nor a record.
        Assert.Equal((12, 0, 0), (Store.GetInt("Coins"), SaveData.DNA, SaveData.BestScore));
        Assert.All(game.Menus.gameRoot.FindAllBelow<Animator>(), animator => Assert.True(animator.Enabled));
    }
}
