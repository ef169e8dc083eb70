/*
 * Takes damage off the player's health, records where it came from and restarts the recovery
 * cooldown.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>The army hurting the monster.</summary>
internal static class Blow
{
    public static void Land(float damage, Vector3 from)
    {
        GameData.playerHealth -= damage;
        GameData.lastCollisionPosition = from;
        GameData.recoveryCooldown = GameData.maxRecoveryCooldown;
    }
}
