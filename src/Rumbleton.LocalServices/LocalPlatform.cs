/*
 * Registers a local implementation under each service interface that the game asks its App for.
 * Those that report what happens share one event log, which is disposed of when the app closes.
 */
using Rumbleton.LocalServices.Adverts;
using Rumbleton.LocalServices.Native;
using Rumbleton.LocalServices.Records;
using Rumbleton.LocalServices.Shop;
using Rumbleton.LocalServices.Telemetry;

namespace Rumbleton.LocalServices;

/// <summary>Gives the game a stand-in for each outside service. They all work on this machine, and say what they are.</summary>
public static class LocalPlatform
{
    public static void Provide(App app)
    {
        var events = new EventLog();
        app.Closed += events.Dispose;
        // One object serves both as the store pages and behind the Java bridge, so pages opened by
        // either route are handled in the same place.
        var storePages = new LocalStorePages();

        app.Provide<IStoreBilling>(new LocalBilling());
        app.Provide<IAmazonPurchasing>(new LocalAmazonPurchasing());
        app.Provide<IStorePages>(storePages);
        app.Provide<IAdMediation>(new LocalMediation(events));
        app.Provide<IBannerAds>(new LocalBannerAds(events));
        app.Provide<IGamePlatform>(new LocalGamePlatform());
        app.Provide<IAnalytics>(new LocalAnalytics(events));
        app.Provide<IAttribution>(new LocalAttribution(events));
        app.Provide<ISocialLog>(new LocalSocialLog(events));
        app.Provide<IRemoteConfig>(new LocalRemoteConfig());
        app.Provide<IJavaBridge>(new LocalJavaBridge(storePages));
    }
}
