namespace Rumbleton.Engine;

/// <summary>The game cannot start, for a reason that its user can mend. The message is all that they need to see.</summary>
/// <param name="onDesktop">It can meet a player who starts the game from the desktop, where no terminal shows the message.</param>
public sealed class LaunchException(string message, bool onDesktop = false) : Exception(message)
{
    public bool OnDesktop { get; } = onDesktop;
}
