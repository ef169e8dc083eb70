namespace Rumbleton.Game.Services;

/// <summary>Opens pages outside the game.</summary>
public static class Links
{
    /// <summary>Hands a web address to the browser. Addresses may come from anywhere, so any other kind is refused.</summary>
    public static void Open(string? url)
    {
        if (Address.IsWeb(url, out var uri)) App.Current.Host.OpenInBrowser(uri);
        else Log.Warning($"Not opening a link that is no well-formed web address: {url}");
    }

    public static void OpenPrivacyPolicy()
    {
        if (Address.IsBundled(BuildSettings.PrivacyPolicyUrl, out string? page)) App.Current.Host.OpenInBrowser(new(page));
        else Open(BuildSettings.PrivacyPolicyUrl);
    }

    public static void OpenAmazonAppPage(string app) => App.Current.Service<IStorePages>().Open(BuildSettings.AmazonAppPageUrl + app);
}
