/*
 * Starts the attribution service with the key and app identifier from the build settings; nothing
 * is reported until Create is called.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Starts install attribution.</summary>
    public sealed class AppsFlyerManager : Component
    {
        private static string devKey => BuildSettings.AttributionDevKey;

        public void Create()
        {
            Log.Info("AppsFlyerManager:: Create();");
            App.Current.Service<IAttribution>().Start(devKey, BuildSettings.AttributionAppId);
        }
    }
}
