namespace Rumbleton.Game.Services;

/// <summary>The one way to the platform services. Each manager is made when it is first asked for, and outlives scenes.</summary>
public partial class PluginInterface
{
    private static readonly PerLaunch<List<TWIAP>> NoProducts = new(() => []);

    /// <summary>The catalogue's rows, handed over at start-up.</summary>
    public static List<TWIAP> products { get => field ?? NoProducts.Value; set; }

    public static FirebaseManager FirebaseInstance => field ??= Keep<FirebaseManager>("FirebaseAnalyticsManager");
    public static FacebookManager FacebookInstance => field ??= Keep<FacebookManager>("FacebookManager");
    public static AppsFlyerManager AppsFlyerInstance => field ??= Keep<AppsFlyerManager>("AppsFlyer Manager");
    public static GoogleMobileAdsManager GoogleAdsInstance => field ??= Keep<GoogleMobileAdsManager>("GoogleMobileAdsManager");
    public static TWHouseAdManager HouseAdInstance => field ??= Keep<TWHouseAdManager>("TWHouseAdManager");
    public static Billing BillingInstance => field ??= Keep<Billing>("BillingManager");
    public static IronSourceManager IronSourceInstance => field ??= Keep<IronSourceManager>("IronSourceManager");
    public static NativeManager NativeInstance => field ??= Keep<NativeManagerAndroid>("TWNativeManager");
    public static GameServices GameServicesInstance => field ??= MakeGameServices();
    public static PluginInterfaceAndroid Instance => field ??= new();

    /// <summary>A manager on an object of its own that scene loads leave alone.</summary>
    internal static T Keep<T>(string name) where T : Component, new() => Stage.KeepAcrossLoads(new SceneObject(name)).Add<T>();

    private static GameServices MakeGameServices()
    {
        const string Name = "gameServicesManager";
        var services = GameData.CompileForAmazon ? Keep<GameServices>(Name) : Keep<GameServicesAndroid>(Name);
        services.Create();
        return services;
    }
}
