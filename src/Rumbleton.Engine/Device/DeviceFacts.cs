namespace Rumbleton.Engine.Device;

/// <summary>What the host says about the machine and the application.</summary>
public sealed record DeviceFacts
{
    public static DeviceFacts Current => App.Current.Host.Device;

    public int MemoryMegabytes { get; init; } = 8192;
    public string AppVersion { get; init; } = "1.0.0";
    public string AppIdentifier { get; init; } = "";
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>The maker and the model, where the machine tells them.</summary>
    public string Model { get; init; } = "";

    /// <summary>Of the screen, in dots per inch; 0 when it is not known.</summary>
    public float Density { get; init; }
}
