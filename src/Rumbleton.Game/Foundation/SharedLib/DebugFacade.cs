/*
 * Provides logging for the debug classes derived from it: some channels drop their text, network
 * messages are logged only when marked as errors, and exceptions are dumped through a writer that
 * the subclass supplies.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>What the two <c>TWDebug</c> classes share. Most of their channels are switched off.</summary>
public abstract class DebugFacade : Component
{
    public static void LogUIAction(string text) { }

    public static void LogIOAction(string text) { }

    public static void LogUnitTest(string text) { }

    public static void LogNetworkAction(string text, bool error = false)
    {
        if (error) Log.Warning("[Network]" + text);
    }

    /// <summary>
    /// Calls the writer for the exception and for its direct inner one; anything nested deeper is
    /// not passed to it.
    /// </summary>
    private protected static void Dump(Exception error, Action<Exception> writeInfo)
    {
        Log.Exception(error);
        Log.Warning("--------- Outer Exception Data ---------");
        writeInfo(error);
        if (error.InnerException is not { } inner) return;
        Log.Warning("--------- Inner Exception Data ---------");
        writeInfo(inner);
    }

    /// <summary>
    /// Needs no separator after the message, since MessageLine ends with a line break.
    /// </summary>
    private protected static string Describe(Exception error) =>
        $"{MessageLine(error)}Exception Type: {error.GetType().FullName}\nSource: {error.Source}\n" +
        $"StrackTrace: {error.StackTrace}\nTargetSite: {error.TargetSite}";

    private protected static string MessageLine(Exception error) => $"Message: {error.Message}\n";
}
