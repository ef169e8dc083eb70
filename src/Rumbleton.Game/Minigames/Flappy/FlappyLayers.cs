namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>The layers that tell the demon what it has flown into.</summary>
public static class FlappyLayers
{
    public const int Coins = 20, Pipes = 23, Gates = 24;
}
