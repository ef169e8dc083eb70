namespace Rumbleton.Game.Services.Providers;

/// <summary>The analytics service. Its completion runs on the main thread.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<DependencyStatus> done);
    void LogEvent(string name, string parameter, string value);
    void SetCurrentScreen(string name, string screenClass);
}

public enum DependencyStatus { Available, Unavailable }
