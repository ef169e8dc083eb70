using Rumbleton.Workshop.Stowaways;

/// <summary>The runtime looks for this name, outside any namespace, in an assembly that it is given as a start-up hook.</summary>
internal static class StartupHook
{
    public static void Initialize() => Stowaway.AwaitLaunch();
}
