namespace Rumbleton.Game.Services.Providers;

/// <summary>The way to the device's own classes, by name.</summary>
public interface IJavaBridge
{
    object CurrentActivity { get; }

    /// <summary>A handle whose calls are the class's static methods.</summary>
    IJavaObject Class(string name);
}

/// <summary>A handle on an object or a class beyond the bridge. Disposing releases the handle.</summary>
public interface IJavaObject : IDisposable
{
    object? Call(string method, params object[] arguments);
}
