/*
 * Passes notification and store-page requests to one Java object. OnCreated gets that object from
 * the plug-in class's getInstance method, with the current activity, and the overrides forward to
 * it, so they must not be called before creation has run. The class handle is released at once,
 * while the object's handle stays in the field.
 */
using System.Globalization;

namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Notifications and store pages, through our plug-in beyond the Java bridge.</summary>
    public sealed class NativeManagerAndroid : NativeManager
    {
        private IJavaObject nativeManager = null!;

        /// <summary>Seconds since 1970 on the local clock, with no conversion of zone.</summary>
        public static double GetTime(DateTime when) => (when - DateTime.UnixEpoch).TotalSeconds;

        public override void CancelNotifications() => nativeManager.Call("clearNotifications");

        public override void SetNotification(int id, DateTime when, string title, string contents)
        {
            Log.Info("Start Notification code");
            // A time already past or at most a minute ahead is dropped: at 12:00:00, 12:01:00 is
            // refused and 12:01:01 goes through.
            if (when <= Clock.Now.AddMinutes(1)) return;
            Log.Info("Call Native Notification code");
            // The time crosses as text in whole seconds, its fraction cut off, with digits that do
            // not depend on the device's language.
            nativeManager.Call("startNotification", ((long)GetTime(when)).ToString(CultureInfo.InvariantCulture), title, contents, id);
        }

        public override void OpenStoreToRate() => nativeManager.Call("openStoreToRate");

        public override void OpenStoreToApp(string app) => nativeManager.Call("openStoreToApp", app);

        protected override void OnCreated()
        {
            Log.Info("TW game services awake");
            var bridge = App.Current.Service<IJavaBridge>();
            using var plugin = bridge.Class(BuildSettings.NotificationPluginClass);
            nativeManager = (IJavaObject)plugin.Call("getInstance", bridge.CurrentActivity)!;
        }
    }
}
