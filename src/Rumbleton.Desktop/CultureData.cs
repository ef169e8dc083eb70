using System.Runtime.InteropServices;

namespace Rumbleton.Desktop;

/// <summary>On Linux the runtime takes its cultures from the system's ICU library, and ends the process if there is none.</summary>
internal static class CultureData
{
    private const int OldestIcu = 60, NewestIcu = 100;

    /// <summary>Settles for the neutral culture where ICU is missing. It has to run before anything touches a culture.</summary>
    public static void DoWithoutIfMissing()
    {
        if (!OperatingSystem.IsLinux()) return;
        for (int version = OldestIcu; version <= NewestIcu; version++)
        {
            if (NativeLibrary.TryLoad("libicui18n.so." + version, out _)) return;
        }

        AppContext.SetSwitch("System.Globalization.Invariant", true);
    }
}
