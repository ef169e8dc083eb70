namespace Rumbleton.Game.Foundation.Config;

/// <summary>The values of the settings file: which variant this is, and the addresses and keys of the outside services.</summary>
public static class BuildSettings
{
    public static bool CompileForAmazon => Settings.Current.Flag("compileForAmazon");

    public static string ConsentLocationUrl => Settings.Current.Text("consentLocationUrl");
    public static string RemoteConfigUrl => Settings.Current.Text("remoteConfigUrl");
    public static string PrivacyPolicyUrl => Settings.Current.Text("privacyPolicyUrl");

    /// <summary>Takes the place of the link in "Keys", unless it is empty.</summary>
    public static string HouseAdsUrl => Settings.Current.Text("houseAdsUrl");

    /// <summary>Followed by an application's identifier, this is its page in the second store.</summary>
    public static string AmazonAppPageUrl => Settings.Current.Text("amazonAppPageUrl");

    // Keys and identifiers: never to be logged.
    public static string AttributionDevKey => Settings.Current.Text("attributionDevKey");
    public static string AttributionAppId => Settings.Current.Text("attributionAppId");
    public static string MediationAppKey => Settings.Current.Text("mediationAppKey");
    public static string BannerAppId => Settings.Current.Text("bannerAppId");
    public static string BannerUnitId => Settings.Current.Text("bannerUnitId");
    public static string NotificationPluginClass => Settings.Current.Text("notificationPluginClass");
}
