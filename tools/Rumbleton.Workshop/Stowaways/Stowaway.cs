using System.Diagnostics;
using System.Reflection;

namespace Rumbleton.Workshop.Stowaways;

/// <summary>
/// A developer's code that rides along in the shipped program's own process. The runtime lets it in as a start-up hook, so the
/// program is the one that players get and holds nothing for it.
/// </summary>
public abstract class Stowaway
{
    private const string AssemblyVariable = "RUMBLETON_STOWAWAY_ASSEMBLY", TypeVariable = "RUMBLETON_STOWAWAY";

    /// <summary>Has the process that is about to be started carry one of these.</summary>
    public static void Smuggle(Type stowaway, ProcessStartInfo start)
    {
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Stowaway).Assembly.Location;
        start.Environment[AssemblyVariable] = stowaway.Assembly.Location;
        start.Environment[TypeVariable] = stowaway.FullName;
    }

    internal static void AwaitLaunch()
    {
        var assembly = Assembly.LoadFrom(Environment.GetEnvironmentVariable(AssemblyVariable)!);
        var stowaway = (Stowaway)assembly.CreateInstance(Environment.GetEnvironmentVariable(TypeVariable)!)!;
        new Thread(() =>
        {
            while (!stowaway.TryToBoard()) Thread.Sleep(10);
        })
        { IsBackground = true }.Start();
    }

    /// <summary>Called once, on the main thread, at the end of an early frame.</summary>
    protected abstract void Act();

    private bool TryToBoard()
    {
        try
        {
            App.Current.Post(Act);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
