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
        // A pipe left in the temporary's place would swallow the bytes, and then take the file's place.
        if (FileKind.IsSpecial(temporary)) Delete(temporary);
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

    /// <summary>Null when there is nothing of that name. Anything there that is not a file to be read throws, unopened.</summary>
    public virtual byte[]? Read(string path)
    {
        if (Directory.Exists(path)) throw new IOException($"{path} is a folder, not a file");
        FileKind.ThrowIfSpecial(path);
        return Path.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Moves a file, or a folder that stands where a file should.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }

    /// <summary>
    /// Keeps a file that cannot be read beside it, under the first number that is free, so that nothing set aside before is lost.
    /// A copy of what was read where there is one: were the file moved and the game then killed, the next launch would find none.
    /// </summary>
    /// <param name="bytes">What was read of it, or null to move whatever stands there.</param>
    public void SetAside(string path, byte[]? bytes)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        if (bytes is null) Move(path, aside);
        else Replace(aside, bytes);
    }

    /// <inheritdoc cref="SetAside"/>
    public bool TrySetAside(string path, byte[]? bytes) => Try(path, () => SetAside(path, bytes));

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
