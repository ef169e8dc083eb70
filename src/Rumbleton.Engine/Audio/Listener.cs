namespace Rumbleton.Engine.Audio;

/// <summary>What the player hears of everything that plays.</summary>
public static class Listener
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => App.Current.Audio.Volume;
        set => App.Current.Audio.Volume = Scalar.Clamp01(value);
    }
}
