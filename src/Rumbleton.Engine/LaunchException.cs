namespace Rumbleton.Engine;

/// <summary>The game cannot start, for a reason that its user can mend. The message is all that they need to see.</summary>
public sealed class LaunchException(string message) : Exception(message);
