/*
 * Checks the message box and its queue. Show only queues a request; a later frame brings it up,
 * and the answer closes it, calls its callback and makes way for the next. Answers are gathered in
 * order, so a test can see who was answered, with what, and who was not.
 */
using Rumbleton.Content.Screens;
using static Rumbleton.Game.Foundation.SharedLib.TWMsgBoxResponse;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public class TWMsgBoxTests
{
    private readonly List<TWMsgBoxResponse> answers = [];
    private readonly TWMsgBox box = MessageBoxScreen.Build().Get<TWMsgBox>();

    [Fact]
    public void RequestsComeUpInTurnAndEachGetsItsOwnAnswer()
    {
        using var game = Bare.Launch(box.Owner);
        TWMsgBox.Show("Quit", "Really?", TWMsgBoxType.YES_NO, answers.Add);
        TWMsgBox.Show("Second", "", TWMsgBoxType.YES_NO, answers.Add);
        // The third callback records nothing itself but queues a fourth request, which must still
        // come up.
        TWMsgBox.Show("Third", "", TWMsgBoxType.OK, _ => TWMsgBox.Show("Fourth", "", TWMsgBoxType.OK, answers.Add));
        Assert.False(TWMsgBox.IsShowingDialog());

        Assert.True(game.Step().IsShowing("QUIT") && game.IsShowing("Really?") && !game.IsShowing("OK"));
        Assert.True(game.Click("Yes").IsShowing("SECOND"));
        // Escape answers NO where there is a choice and OK where there is none. The last of the
        // three calls finds no box up and adds no answer.
        TWMsgBox.EscapePressed();
        Assert.True(game.Step().Press(Key.Enter).IsShowing("FOURTH"));
        TWMsgBox.EscapePressed();
        TWMsgBox.EscapePressed();

        Assert.Equal([YES, NO, OK], answers);
        Assert.False(TWMsgBox.IsShowingDialog());
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotLeaveTheBoxUp()
    {
        using var game = Bare.Launch(box.Owner);
        List<string> errors = [];
        // Gathers the callback's error so that the test can go on and look at the box.
        game.OnError = errors.Add;
        TWMsgBox.Show("Faulty", "", TWMsgBoxType.OK, _ => throw new InvalidOperationException());

        game.Click("OK");

        Assert.Single(errors);
        Assert.False(TWMsgBox.IsShowingDialog());
    }

    /// <summary>
    /// The first mark parts title from message, and whatever follows a second is dropped. Without a
    /// mark nothing is shown.
    /// </summary>
    [Theory]
    [InlineData("no mark", new string[0])]
    [InlineData("Hello#there#ignored", new[] { "HELLO", "there" })]
    public void AnExternalRequestIsATitleAndAMessage(string request, string[] shown)
    {
        using var game = Bare.Launch(box.Owner);
        box.ShowOkDialogFromExternalRequest(request);
        Assert.Equal(shown, game.Step().Texts.Except(["OK", "Enter"]));
    }

    [Fact]
    public void ABrokenBoxDropsWhatWasQueuedAndAnswersNewRequestsAtOnce()
    {
        using var game = Bare.Launch(box.Owner);
        TWMsgBox.Show("Queued", "", TWMsgBoxType.OK, answers.Add);
        // Without this part the box cannot open: "Late" gets YES at once and "Queued" is dropped
        // unanswered. Once the box is destroyed, "Lost" is only logged.
        box.ScaleParent = null;
        TWMsgBox.Show("Late", "", TWMsgBoxType.YES_NO, answers.Add);
        game.Step();
        Assert.False(TWMsgBox.IsShowingDialog());

        box.Owner.DestroyNow();
        TWMsgBox.Show("Lost", "", TWMsgBoxType.OK, answers.Add);

        Assert.Equal([YES], answers);
        Assert.Contains("TWMsgBox: ScaleParent is null", game.LogLines);
        Assert.Contains("TWMsgBox: Show() - _Instance is null!!!", game.LogLines);
    }
}
