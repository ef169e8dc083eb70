namespace Rumbleton.Game.Minigames.Shared;

/// <summary>Sixtieths of a second, in which flying and scrolling speeds are given.</summary>
public static class Ticks
{
    public const float PerSecond = 60;

    public static float ThisFrame => Time.Delta * PerSecond;
}
