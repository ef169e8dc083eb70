namespace Rumbleton.Game.Minigames.Portals;

/// <summary>The portal to the shooter.</summary>
public sealed class PortalRereruduze : Portal
{
    public const string SceneName = "Rereruduze";

    public override string TargetScene => SceneName;
}
