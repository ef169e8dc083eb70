namespace Rumbleton.Engine.Storage;

/// <summary>The file operations that the player's files rest on. A test overrides them to make them fail.</summary>
public class Disk
{
    public static Disk Current => App.Current.Host.Disk;

    /// <summary>Whether this is the disk's doing (full, read-only, gone) rather than a fault of ours.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Gives a file new contents in one step: it is never seen half written.</summary>
    public void Replace(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        Write(temporary, bytes);
        Move(temporary, path);
    }

    /// <summary>For a file that the game can do without: a failure is logged, and answers false.</summary>
    public bool TryReplace(string path, byte[] bytes) => Try(path, () => Replace(path, bytes));

    /// <summary>For a file that the game can do without: a failure is logged, and reads as no file.</summary>
    public byte[]? TryRead(string path)
    {
        byte[]? bytes = null;
        Try(path, () => bytes = Read(path));
        return bytes;
    }

    /// <summary>For a file that the game can do without: a failure is logged, and answers false.</summary>
    public bool TryDelete(string path) => Try(path, () => Delete(path));

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Returns when the bytes are on the disk itself.</summary>
    protected virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static bool Try(string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"{path}: {exception.Message}");
            return false;
        }
    }
}
