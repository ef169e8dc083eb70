/*
 * Looks the running device up by model name in a fixed table and answers from the entry found. For
 * a model that is not listed, the density comes from the device itself and both yes-or-no
 * questions get false.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>What to assume of known device models, whatever they say of themselves.</summary>
public static class DeviceProfiles
{
    /// <summary>
    /// Names must match the reported model exactly, case included. A DPI of 0 still replaces the
    /// device's own density, because only a missing entry falls through.
    /// </summary>
    private static readonly Device[] Profiles =
    [
        new("Macmini5,1", 0, IsDeviceHighEnd: true),
        new("asus Nexus 7", 75, IsDeviceHighEnd: true),
        new("Sony Ericsson ST25i", 282.622f),
        new("samsung GT-I9000", 235.3703f),
        new("motorola MotoA953", 144, ThrottleLowFrameRate: true),
        new("samsung GT-I9300", 200, IsDeviceHighEnd: true),
        new("samsung GT-I9100", 300, IsDeviceHighEnd: true),
    ];

    private static Device? Current => Array.Find(Profiles, profile => profile.Name == DeviceFacts.Current.Model);

    /// <summary>0 when it is not known.</summary>
    public static float GetDeviceDPI() => Current?.DPI ?? DeviceFacts.Current.Density;

    public static bool IsCurrentDeviceHighEnd() => Current is { IsDeviceHighEnd: true };

    public static bool IsCurrentDeviceRequiringFPSThrottle() => Current is { ThrottleLowFrameRate: true };

    private sealed record Device(string Name, float DPI, bool IsDeviceHighEnd = false, bool ThrottleLowFrameRate = false);
}
