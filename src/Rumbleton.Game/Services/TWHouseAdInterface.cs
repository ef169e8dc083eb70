namespace Rumbleton.Game.Services;

/// <summary>Opens the store pages that house adverts lead to.</summary>
public static class TWHouseAdInterface
{
    public static void OpenHouseAdUrl(string urlLink, string fromSlotId)
    {
        if (GameData.CompileForAmazon) Links.OpenAmazonAppPage(urlLink);
        else PluginInterface.NativeInstance.OpenStoreToApp(urlLink);
    }

    /// <summary>There is no such page.</summary>
    public static void OpenMoreGamesPage() { }
}
