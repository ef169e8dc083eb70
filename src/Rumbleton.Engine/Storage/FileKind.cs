using System.Runtime.InteropServices;

namespace Rumbleton.Engine.Storage;

/// <summary>
/// Tells a file from a pipe, a device or a socket that stands in its place, without opening it: opening a pipe waits for
/// whoever is to be at its other end, and a device can be read for ever. .NET counts all of them as files.
/// </summary>
internal static partial class FileKind
{
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;

    // For the Linux call: a path from the working folder, and only its type is wanted.
    private const int AtWorkingFolder = -100;
    private const uint WantType = 1;

    /// <summary>
    /// A pipe, a device or a socket is there, at the end of any links. Windows keeps no such things among files; on a system that
    /// is not asked, or that cannot answer, the answer is no.
    /// </summary>
    public static bool IsSpecial(string path) => TypeOf(path) is { } type && type != RegularFile && type != Folder;

    /// <summary>Fails as a disk does where something special stands in the place of a file, so that nobody opens it.</summary>
    /// <exception cref="IOException">A pipe, a device or a socket is there.</exception>
    public static void ThrowIfSpecial(string path)
    {
        if (IsSpecial(path)) throw new IOException($"{path} is a pipe, a device or a socket, not a file");
    }

    private static int? TypeOf(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return LinuxStatus(AtWorkingFolder, path, 0, WantType, out var linux) == 0 ? linux.Mode & TypeBits : null;
            if (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64)
                return MacStatus(path, out var mac) == 0 ? mac.Mode & TypeBits : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library older than the call: what it cannot tell is taken for a file, as .NET takes it.
        }

        return null;
    }

    /// <summary>The start of the kernel's <c>struct statx</c>, which has one layout on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatusBuffer
    {
        [FieldOffset(28)] public ushort Mode;
    }

    /// <summary>The start of <c>struct stat</c> on 64-bit macOS, whose inode numbers are 64 bits wide.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct MacStatusBuffer
    {
        [FieldOffset(4)] public ushort Mode;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatus(int folder, string path, int flags, uint wanted, out LinuxStatusBuffer status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatus(string path, out MacStatusBuffer status);
}
