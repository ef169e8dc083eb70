/*
 * Lets the game start a social network's log and send it events.
 */
namespace Rumbleton.Game.Services.Providers;

/// <summary>A social network's event log.</summary>
public interface ISocialLog
{
    bool IsInitialised { get; }

    void Initialise(Action done);
    void ActivateApp();
    void LogEvent(string name, string? parameter = null, string? value = null);
}
