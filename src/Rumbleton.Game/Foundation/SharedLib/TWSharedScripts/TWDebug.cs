namespace Rumbleton.Game.Foundation.SharedLib.TWSharedScripts;

/// <summary>The logging facade of the shared scripts, whose description of an error gives the message twice.</summary>
public sealed class TWDebug : DebugFacade
{
    /// <summary>Text is one of the channels that are switched off.</summary>
    public static void Log(string text) { }

    public static void DumpException(Exception error) => Dump(error, WriteExceptionInfo);

    public static void WriteExceptionInfo(Exception error) => Engine.Log.Error(MessageLine(error) + Describe(error));
}
