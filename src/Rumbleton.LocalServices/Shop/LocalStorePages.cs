namespace Rumbleton.LocalServices.Shop;

/// <summary>There is no app store here, so a store's page is a notice. One that is on the web goes to the browser.</summary>
internal sealed class LocalStorePages : IStorePages
{
    public void Open(string link)
    {
        const int LongestShown = 60;
        string app = link[(link.LastIndexOf('=') + 1)..];
        if (app.Length > LongestShown) app = app[..LongestShown];
        if (Address.IsWeb(link, out _)) Links.Open(link);
        else if (app == DeviceFacts.Current.AppIdentifier) OpenRatingPage();
        else StoreSheets.Notice($"On a phone, this would open the store's page for {app}. There is no app store here.");
    }

    public void OpenRatingPage() =>
        StoreSheets.Notice("Thank you! There is no app store here to leave a rating in, so tell a friend instead.");
}
