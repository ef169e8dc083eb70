namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Starts install attribution.</summary>
    public sealed class AppsFlyerManager : Component
    {
        public void Create()
        {
            Log.Info("AppsFlyerManager:: Create();");
            App.Current.Service<IAttribution>().Start(BuildSettings.AttributionDevKey, BuildSettings.AttributionAppId);
        }
    }
}
