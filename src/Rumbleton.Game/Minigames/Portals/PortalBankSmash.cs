namespace Rumbleton.Game.Minigames.Portals;

/// <summary>The portal to bank smash.</summary>
public sealed class PortalBankSmash : Portal
{
    public const string SceneName = "BankSmash";

    public override string TargetScene => SceneName;
}
