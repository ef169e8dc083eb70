namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>A pair of pipes, sometimes with a coin between them.</summary>
public sealed class FlappyObstacle : Component
{
    public SceneObject UpperObstacle = null!, LowerObstacle = null!, coin = null!;

    /// <summary>The highest draw from 0 to 99 that still shows the coin.</summary>
    public float coinChance = 30;
    public float minUpperPipeMoveY, maxUpperPipeMoveY, minLowerPipeMoveY, maxLowerPipeMoveY;

    public void Spawn()
    {
        float upper = Dice.Game.Range(minUpperPipeMoveY, maxUpperPipeMoveY), lower = Dice.Game.Range(minLowerPipeMoveY, maxLowerPipeMoveY);
        UpperObstacle.LocalPosition = UpperObstacle.LocalPosition with { Y = upper };
        LowerObstacle.LocalPosition = LowerObstacle.LocalPosition with { Y = lower };
        coin.LocalPosition = UpperObstacle.LocalPosition with { Y = (MathF.Abs(upper) - MathF.Abs(lower)) / 2 };
        coin.Active = Dice.Game.Range(0, 100) <= coinChance;
    }
}
