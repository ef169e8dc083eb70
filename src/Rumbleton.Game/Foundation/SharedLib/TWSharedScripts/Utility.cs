using System.Net;

namespace Rumbleton.Game.Foundation.SharedLib.TWSharedScripts;

/// <summary>The general utilities of the shared scripts.</summary>
public sealed class Utility : CommonUtility
{
    public static bool IsIOSDeviceLowEnd() => false;

    /// <summary>Escapes each piece between the slashes as a form would.</summary>
    public static string URLEscape(string url)
    {
        const string Http = "http://";
        string scheme = url.StartsWith(Http, StringComparison.Ordinal) ? Http : "";
        return scheme + string.Join('/', url[scheme.Length..].Split('/').Select(WebUtility.UrlEncode));
    }
}
