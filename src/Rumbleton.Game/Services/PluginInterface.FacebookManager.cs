/*
 * Create starts the social log, or activates the app if the log is already running, and each
 * return to the foreground calls it again. Purchases made before the log is ready wait in
 * logPurchaseQueue. FinishInitialising then activates the app, logs the launch and sends the queue
 * in the order of purchase.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Reports launches, the end of the tutorials and purchases to the social log. Purchases wait until it is ready.</summary>
    public sealed class FacebookManager : Component
    {
        private readonly Queue<LogPurchaseContainer> logPurchaseQueue = [];
        private bool loggedAppLaunch;

        public bool Initialised => Social.IsInitialised;

        private static ISocialLog Social => App.Current.Service<ISocialLog>();

        public void Create()
        {
            if (Initialised) Social.ActivateApp();
            else Social.Initialise(FinishInitialising);
        }

        public void LogPurchase(string itemName)
        {
            if (Initialised) LogPurchase(new LogPurchaseContainer(itemName));
            else logPurchaseQueue.Enqueue(new(itemName));
        }

        public void LogTutorialComplete() => Social.LogEvent("fb_mobile_tutorial_completion");

        /// <summary>
        /// Coming back from a pause before initialisation ends starts a second one, so
        /// FinishInitialising may run twice. The flag keeps the launch event to one per component.
        /// </summary>
        public void LogAppLaunch()
        {
            if (loggedAppLaunch) return;
            loggedAppLaunch = true;
            Social.LogEvent("fb_mobile_activate_app");
        }

        protected override void OnApplicationPause(bool paused)
        {
            if (!paused) Create();
        }

        /// <summary>
        /// Sends without looking at Initialised, so emptying the queue cannot put a purchase back
        /// into it.
        /// </summary>
        private static void LogPurchase(LogPurchaseContainer purchase) =>
            Social.LogEvent("fb_mobile_purchase", "PURCHASED_IAP", purchase.itemName);

        private void FinishInitialising()
        {
            Social.ActivateApp();
            LogAppLaunch();
            while (logPurchaseQueue.TryDequeue(out var purchase)) LogPurchase(purchase);
        }

        private sealed record LogPurchaseContainer(string itemName);
    }
}
