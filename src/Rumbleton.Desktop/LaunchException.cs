namespace Rumbleton.Desktop;

/// <summary>The game cannot start, for a reason that one line explains to the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
