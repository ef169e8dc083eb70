using System.Text.Json;

namespace Rumbleton.Engine.Storage;

/// <summary>The save on the disk. Wherever a write fails or is cut short, the file holds the old state or the new, whole.</summary>
public sealed class SaveFile(string folder, Disk disk, Action<LogEntry> log)
{
    public const string Name = "save.json";

    private readonly string path = Path.Combine(folder, Name), backupPath = Path.Combine(folder, Name + ".bak");
    private readonly Queue<(string Path, byte[]? Bytes)> unreadable = [];
    private byte[]? lastGood;
    private string? lastFailure;

    /// <summary>What went wrong while loading.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>What was loaded came from the save itself.</summary>
    public bool IsUpToDate { get; private set; }

    /// <summary>With no save the player is new: a backup that is left over does not undo a deletion.</summary>
    public SaveContents Load()
    {
        var contents = Read(path);
        IsUpToDate = contents is not null;
        if (unreadable.Count > 0)
        {
            contents = Read(backupPath);
            Trouble ??= contents is null ? SaveTrouble.StartedAfresh : SaveTrouble.BackupLoaded;
        }

        return contents ?? new();
    }

    /// <summary>Any thread may call this, one at a time.</summary>
    public bool TryWrite(byte[] json)
    {
        if (Trouble == SaveTrouble.NewerVersion) return false;
        try
        {
            for (; unreadable.TryPeek(out var file); unreadable.Dequeue()) disk.SetAside(file.Path, file.Bytes);
            if (lastGood is not null) disk.Replace(backupPath, lastGood);
            disk.Replace(path, json);
            (lastGood, lastFailure) = (json, null);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (exception.Message != lastFailure) Warn($"Saving failed: {lastFailure = exception.Message}");
            return false;
        }
    }

    private static bool IsOfNewerVersion(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty("version", out var version)
            && version.ValueKind == JsonValueKind.Number
            && version.GetDouble() > SaveContents.CurrentVersion;
    }

    private SaveContents? Read(string file)
    {
        byte[]? bytes = null;
        try
        {
            if ((bytes = disk.Read(file)) is null) return null;
            if (IsOfNewerVersion(bytes))
            {
                Warn($"{file} was written by a newer version and is left untouched");
                Trouble = SaveTrouble.NewerVersion;
                return null;
            }

            var contents = SaveContents.Parse(bytes);
            lastGood = bytes;
            return contents;
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Warn($"{file} cannot be read and is set aside: {exception.Message}");
            unreadable.Enqueue((file, bytes));
            return null;
        }
    }

    private void Warn(string text) => log(new(LogLevel.Warning, text));
}
