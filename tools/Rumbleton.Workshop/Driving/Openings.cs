namespace Rumbleton.Workshop.Driving;

/// <summary>
/// Tells a screen that the game opened within a frame, after a click, a key or its own flow, from one that the driving
/// code opened between frames by calling an opener itself, which no player can do.
/// </summary>
public sealed class Openings
{
    /// <summary>The stack as it was last seen, bottom first, with whether each entry was pushed within a frame.</summary>
    private readonly List<(NMenu Screen, bool InPlay)> seen = [];

    private NMenu[] stack = new NMenu[16];

    /// <summary>Whether the game itself opened the screen on top of the stack, or whether the driving code did.</summary>
    public bool TopWasOpenedInPlay => seen.Count == 0 || seen[^1].InPlay;

    /// <summary>Takes in the entries pushed since the last look, as opened in play if a frame has run since.</summary>
    public void Look(bool inPlay)
    {
        if (NMenuManager.Manager is not { } menus || !menus.Exists())
        {
            seen.Clear();
            return;
        }

        int count = menus.MenuStack.Count;
        if (stack.Length < count) stack = new NMenu[count * 2];
        // Top first, as the stack gives them.
        menus.MenuStack.CopyTo(stack, 0);

        int kept = 0;
        while (kept < count && kept < seen.Count && seen[kept].Screen == stack[count - 1 - kept]) kept++;
        seen.RemoveRange(kept, seen.Count - kept);
        for (int entry = kept; entry < count; entry++) seen.Add((stack[count - 1 - entry], inPlay));
    }
}
