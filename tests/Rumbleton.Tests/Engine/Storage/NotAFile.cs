using System.Diagnostics;
using System.Net.Sockets;

namespace Rumbleton.Tests.Engine.Storage;

/// <summary>What can stand where the game expects a file of its own, and a guard for a test that could wait on a pipe for ever.</summary>
public static class NotAFile
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Closing a socket takes its file away, so each is kept open for as long as the tests run.
    private static readonly List<Socket> Sockets = [];

    /// <summary>Puts a folder, a pipe, a socket or a device (a link to one) in the place of a file.</summary>
    public static void Put(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                using (var made = Process.Start("mkfifo", [path])) made.WaitForExit();
                break;
            case "socket":
                Sockets.Add(new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified));
                Sockets[^1].Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentException($"Nothing is known of a {kind}", nameof(kind));
        }
    }

    /// <summary>
    /// Runs a test that may open a pipe in this folder, and fails it rather than hang: after a while everything in the folder is
    /// opened from this side too, which lets go of whatever waits on a pipe among them.
    /// </summary>
    public static T Within<T>(string folder, Func<T> test)
    {
        var running = Task.Factory.StartNew(test, TaskCreationOptions.LongRunning);
        var finished = ((IAsyncResult)running).AsyncWaitHandle;
        if (finished.WaitOne(Patience)) return running.GetAwaiter().GetResult();

        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            try
            {
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A socket cannot be opened, and holds nobody up.
            }
        }

        // What the test then makes of what it read matters less than that it waited.
        finished.WaitOne(Patience);
        throw new TimeoutException($"Something in {folder} kept the game waiting for {Patience.TotalSeconds} seconds");
    }

    /// <inheritdoc cref="Within{T}"/>
    public static void Within(string folder, Action test) => Within(folder, () =>
    {
        test();
        return true;
    });
}
