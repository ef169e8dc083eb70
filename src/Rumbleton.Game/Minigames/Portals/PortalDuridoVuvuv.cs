namespace Rumbleton.Game.Minigames.Portals;

/// <summary>The portal to flappy flight.</summary>
public sealed class PortalDuridoVuvuv : Portal
{
    public const string SceneName = "DuridoVuvuv";

    public override string TargetScene => SceneName;
}
