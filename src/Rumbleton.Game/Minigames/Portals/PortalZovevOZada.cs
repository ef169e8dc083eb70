/*
 * Fixes the scene that this portal leads to, whatever targetScene holds.
 */
namespace Rumbleton.Game.Minigames.Portals;

/// <summary>The portal to whack-a-worm.</summary>
public sealed class PortalZovevOZada : Portal
{
    public const string SceneName = "ZovevOZada";

    public override string TargetScene => SceneName;
}
