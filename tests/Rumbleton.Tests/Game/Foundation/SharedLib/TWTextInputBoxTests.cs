/*
 * Checks the text prompt: its queue, typing, length limit and answers. Show queues a request that
 * a later frame brings up, and the answer hands back both the response and the text. Ask records
 * the two as one string, so each expected entry reads as response, space, text.
 */
using Rumbleton.Workshop.Tours;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class TWTextInputBoxTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(new() { Scene = TextInputBoxStop.Build });
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void QueuedPromptsAreTypedIntoAndAnsweredInTurn()
    {
        // After the backspace, "Rex the Great" is cut to nine characters, "Rex the G". The second
        // prompt's limit of 0 means no limit, as "Roar!" comes through whole.
        Ask("name", "Rexx", TWTextInputBoxType.OK, maxLength: 9);
        Ask("motto", "Roar", TWTextInputBoxType.YES_NO);
        Assert.False(TWTextInputBox.IsShowingDialog());

        game.Play(0.5f).Press(Key.Backspace).Type(" the Great");
        Assert.True(game.IsShowing("NAME") && !game.IsShowing("Close"));
        game.Click("OK").Type("!");
        Assert.True(game.IsShowing("MOTTO") && !game.IsShowing("OK"));
        game.Click("Close").Step();

        Assert.Equal(["OK Rex the G", "CANCEL Roar!"], answers);
        Assert.False(TWTextInputBox.IsShowingDialog() || game.Texts.Any());
    }

    /// <summary>
    /// Escape gives OK when that is the only answer and CANCEL otherwise; either way the typed text
    /// is passed on.
    /// </summary>
    [Theory]
    [InlineData(TWTextInputBoxType.OK, Key.Enter, "OK ab")]
    [InlineData(TWTextInputBoxType.OK, Key.Escape, "OK ab")]
    [InlineData(TWTextInputBoxType.YES_NO, Key.Escape, "CANCEL ab")]
    public void AKeyAnswersWithTheTextAndNoCaret(TWTextInputBoxType type, Key key, string answer)
    {
        Ask("name", "a", type);
        game.Play(0.5f).Type("b").Press(key);
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void ABrokenDialogAnswersAtOnceAndAMissingOneNever()
    {
        var box = Stage.Find<TWTextInputBox>()!;
        // Without this button the prompt cannot open, so the callback gets CANCEL at once with
        // empty text, not the "a" it was given. After the box is destroyed, Show only logs and the
        // callback is not called.
        box.ButtonClose = null;
        Ask("name", "a", TWTextInputBoxType.YES_NO);
        box.DestroyNow();
        Ask("name", "a", TWTextInputBoxType.OK);

        Assert.Equal(["CANCEL "], answers);
        Assert.Equal(
        [
            "TWTextInputBox: ButtonNo is null",
            "TWTextInputBox: Show() - Could not show message box so invoking function",
            "TWTextInputBox: Show() - _Instance is null!!!",
        ], game.LogLines.TakeLast(3));
    }

    private void Ask(string title, string text, TWTextInputBoxType type, int maxLength = 0) =>
        TWTextInputBox.Show(title, text, type, (response, typed) => answers.Add($"{response} {typed}"), maxLength);
}
