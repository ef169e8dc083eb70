using System.Text;

namespace Rumbleton.Engine.Storage;

/// <summary>
/// A file of lines that cannot grow without end: when it is full its older half is dropped. Any thread may write, and a line
/// that the disk refuses is lost without a fuss.
/// </summary>
public sealed class CappedFile(string path, int capacity = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    public void WriteLine(string line)
    {
        // A character takes at most three bytes, so one line always fits in the half that is freed.
        byte[] bytes = Encoding.UTF8.GetBytes(string.Concat(line.AsSpan(0, Math.Min(line.Length, capacity / 8)), "\n"));
        lock (gate)
        {
            if (closed) return;
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > capacity) DropOlderHalf(stream);
                stream.Write(bytes);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                stream?.Dispose();
                stream = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        FileKind.ThrowIfSpecial(path);
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        opened.Seek(0, SeekOrigin.End);
        return opened;
    }

    private void DropOlderHalf(FileStream file)
    {
        byte[] newer = new byte[capacity / 2];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
