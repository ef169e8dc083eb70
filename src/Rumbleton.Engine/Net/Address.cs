using System.Diagnostics.CodeAnalysis;

namespace Rumbleton.Engine.Net;

/// <summary>The two kinds of address that the game follows: the web's, and "bundled:" with a path in its own data.</summary>
public static class Address
{
    private const string BundledScheme = "bundled:";

    /// <summary>Whether this is a well-formed http or https address.</summary>
    public static bool IsWeb(string? url, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri)
        && uri is { Scheme: "http" or "https", Host.Length: > 0 }
        && !url.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter) || letter is '"' or '<' or '>' or '\\' or '`');

    /// <summary>Whether this names a place inside the game's own data.</summary>
    public static bool IsBundled(string? url, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (url?.StartsWith(BundledScheme, StringComparison.Ordinal) != true || url.Contains('\0')) return false;
        string root = Path.GetFullPath(App.Current.Host.ResourceFolder + Path.DirectorySeparatorChar);
        path = Path.GetFullPath(url[BundledScheme.Length..], root);
        return path.StartsWith(root, StringComparison.Ordinal);
    }
}
