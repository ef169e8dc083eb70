/*
 * Builds a page from a title, a colour and the caller's parts, which follow the shared banner,
 * back button and notice. Going back runs no action of its own.
 */
namespace Rumbleton.LocalServices.Records;

/// <summary>The frame that the achievements and the leaderboards share.</summary>
internal static class RecordsPage
{
    public static void Present(string title, Colour colour, params ReadOnlySpan<ScenePart> contents) => Desk.Present(
        new Page(title, colour)
        {
            Banner(title, Sun, 340, 60).Top(14),
            BackButton(out var back).OnKeys(Key.Escape),
            Sentence("Kept on this computer only. Nothing is sent anywhere.", 600, 1, 16).Tinted(Cream).Bottom(10),
        }.With(contents),
        (back, null));
}
