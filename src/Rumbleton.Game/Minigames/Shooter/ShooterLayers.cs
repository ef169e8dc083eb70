namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>The physics layers of the shooter.</summary>
public static class ShooterLayers
{
    public const int Bullets = 26, Robots = 27, Pickups = 28, Choppers = 29;
}
