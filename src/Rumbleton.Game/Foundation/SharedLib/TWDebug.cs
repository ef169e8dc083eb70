using System.Diagnostics.CodeAnalysis;
using EngineLog = Rumbleton.Engine.Log;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Routes values and errors to the log, and owns an optional log on the screen.</summary>
public sealed class TWDebug : DebugFacade
{
    private const int MAX_LOGS = 50;

    private static TWDebug? m_Instance;

    private readonly List<string> m_LogList = [];
    private ScreenText? m_TextComponent;

    /// <summary>The log on the screen, made when there is none.</summary>
    public static TWDebug Instance
    {
        get
        {
            if (m_Instance.Exists()) return m_Instance;
            var holder = SceneObject.Spawn();
            m_Instance = holder.Add<TWDebug>();
            m_Instance.m_TextComponent = holder.Add<ScreenText>();
            holder.Position = Vectors.Up;
            return m_Instance;
        }
    }

    /// <summary>Text is one of the channels that are switched off.</summary>
    public static void Log(string text) { }

    public static void Log(object value) => EngineLog.Info($"{value}");

    public static void LogWarning(object value) => EngineLog.Warning($"{value}");

    public static void LogError(object value) => EngineLog.Error($"{value}");

    public static void DumpException(Exception error) => Dump(error, WriteExceptionInfo);

    public static void WriteExceptionInfo(Exception error) => EngineLog.Error(Describe(error));

    /// <summary>No channel writes to the screen at present.</summary>
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "Kept for a developer to route a channel to")]
    private void AddLog(string text)
    {
        m_LogList.Add(text);
        if (m_LogList.Count > MAX_LOGS) m_LogList.RemoveAt(0);
        UpdateLogText();
    }

    private void UpdateLogText() => m_TextComponent?.Text = string.Concat(m_LogList.Select(line => line + "\n"));
}
