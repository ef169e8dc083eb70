namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>The general utilities, with a curve and the scale of touch input.</summary>
public sealed class TWUtility : CommonUtility
{
    private static float? m_CurrentDPI;

    /// <summary>Above 1 on a screen that is less dense than the target; 1 where the density is not known.</summary>
    public static float TouchInputModifier =>
        (m_CurrentDPI ??= DeviceProfiles.GetDeviceDPI()) is not 0 and var dpi ? TARGET_DPI / dpi : 1;

    public static bool IsIOSDeviceGash() => false;

    public static bool IsIOSDeviceIPad() => false;

    public static Vector3 Bezier(IReadOnlyList<Vector3>? curvePoints, float t)
    {
        Vector3[] level = [.. curvePoints ?? []];
        for (int count = level.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++) level[i] = Vectors.Blend(level[i], level[i + 1], t);
        }

        return level.FirstOrDefault();
    }

    /// <summary>Escapes a whole address, so the characters that give it its structure stay.</summary>
    public static string URLEscape(string url)
    {
        try
        {
#pragma warning disable SYSLIB0013 // It is discouraged for keeping reserved characters, which is just what is wanted here.
            return Uri.EscapeUriString(url);
#pragma warning restore SYSLIB0013
        }
        catch (Exception exception) when (exception is ArgumentException or UriFormatException)
        {
            Log.Error($"TWUtility.URLEscape Exception on URL [{url}]: {exception.Message}");
            return url;
        }
    }
}
