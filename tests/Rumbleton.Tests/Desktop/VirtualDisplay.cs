using System.Buffers.Binary;
using System.Diagnostics;

namespace Rumbleton.Tests.Desktop;

/// <summary>An X server of the test's own, with a pointer to move and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rumbleton-display-");
    private readonly Process server;
    private readonly int width, height;

    public VirtualDisplay(int width, int height, params string[] options)
    {
        (this.width, this.height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Down and up with no time between them. Places are pixels from the bottom left.</summary>
    public void Click(Vector2 place) => Do("mousemove", $"{(int)place.X}", $"{height - (int)place.Y}", "mousedown", "1", "mouseup", "1");

    public void Do(params string[] steps)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", steps) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public Colour ColourAt(Vector2 place)
    {
        // The server keeps its screen in this file: a header, then rows from the top.
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int fromTheEnd = ((int)place.Y + 1) * width - (int)place.X;
        return Colour.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(dump.Length - fromTheEnd * sizeof(uint))));
    }

    public void Dispose()
    {
        RunningGame.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
