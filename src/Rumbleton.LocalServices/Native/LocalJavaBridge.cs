/*
 * Answers the game's calls to Java from tables that map a method's name to a function. Class gives
 * the table of static calls, whose entries lead to the plug-in's own table; the calls there keep
 * reminders in a file or pass on to the store pages. An unknown class or method name throws.
 */
using System.Globalization;
using Rumbleton.LocalServices.Shop;

namespace Rumbleton.LocalServices.Native;

/// <summary>A reminder that a phone would show, at so many seconds since 1970 on the local clock.</summary>
internal sealed record Notification(int Id, long Time, string Title, string Contents);

/// <summary>The bridge as a table of named objects and their calls. Its one class is the notification plug-in.</summary>
internal sealed class LocalJavaBridge(LocalStorePages storePages) : IJavaBridge
{
    private readonly ServiceFile<Notification> scheduled = new("notifications.json", ServiceJson.Default.NotificationArray);

    public object CurrentActivity => this;

    public IJavaObject Class(string name) => name == BuildSettings.NotificationPluginClass
        ? new CallTable(new() { ["getInstance"] = Plugin, ["instance"] = Plugin })
        : throw new TypeLoadException($"The bridge has no class {name}");

    /// <summary>
    /// The tables hold functions that return a value, so a call without a result is wrapped to
    /// return null.
    /// </summary>
    private static Func<object[], object?> Void(Action<object[]> call) => arguments =>
    {
        call(arguments);
        return null;
    };

    /// <summary>
    /// startNotification takes the time as text, the title, the contents and then the identifier as
    /// an int, whereas the record starts with the identifier. The casts need exactly these types.
    /// Each call makes a new table, but all of them work on the same file.
    /// </summary>
    private CallTable Plugin(object[] _) => new(new()
    {
        ["clearNotifications"] = Void(_ => Clear()),
        ["startNotification"] = Void(given => Schedule(
            new((int)given[3], long.Parse((string)given[0], CultureInfo.InvariantCulture), (string)given[1], (string)given[2]))),
        ["openStoreToRate"] = Void(_ => storePages.OpenRatingPage()),
        ["openStoreToApp"] = Void(given => storePages.Open((string)given[0])),
    });

    /// <summary>
    /// Scheduling an identifier again replaces its old reminder, so there is one for each.
    /// </summary>
    private void Schedule(Notification notification) =>
        scheduled.TryKeep(scheduled.Entries.Where(other => other.Id != notification.Id).Append(notification));

    private void Clear()
    {
        // An empty list is not written out again.
        if (scheduled.Entries.Count > 0) scheduled.TryKeep([]);
    }

    private sealed class CallTable(Dictionary<string, Func<object[], object?>> calls) : IJavaObject
    {
        public object? Call(string method, params object[] arguments) =>
            calls.TryGetValue(method, out var call)
                ? call(arguments)
                : throw new MissingMethodException($"The bridge has no call {method}");

        public void Dispose() { }
    }
}
