namespace Rumbleton.Game.Metagame;

/// <summary>Hatches one egg each time that it shows.</summary>
public sealed class MenuHatchCharacter : NMenu
{
    public bool fromDeath { get; internal set; }
}
