namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Notifications and store pages. As it stands here it serves a platform that has neither.</summary>
    public class NativeManager : Component
    {
        public virtual void RequestNotificationPermission() { }

        public virtual void CancelNotifications() { }

        public virtual void SetNotification(int id, DateTime when, string title, string contents) { }

        public virtual void OpenStoreToApp(string app) { }

        public virtual void OpenStoreToRate() => Log.Info("Wrong rate");

        public virtual bool IsAppInstalled(string androidPackage, string iosURLScheme) => false;
    }

    /// <summary>iOS has no plug-in.</summary>
    public sealed class NativeManagerIOS : NativeManager;
}
