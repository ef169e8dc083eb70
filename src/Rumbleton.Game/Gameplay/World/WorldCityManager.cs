namespace Rumbleton.Game.Gameplay.World;

/// <summary>The city, where two edges fit when their road codes are equal.</summary>
public sealed class WorldCityManager : WorldManager
{
    public override int CodeFacing(int code) => code;
}
