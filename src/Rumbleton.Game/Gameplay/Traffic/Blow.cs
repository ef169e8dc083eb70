namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>The army hurting the monster.</summary>
internal static class Blow
{
    private const float SecondsWithoutRecovery = 2;

    public static void Land(float damage, Vector3 from)
    {
        GameData.playerHealth -= damage;
        GameData.lastCollisionPosition = from;
        GameData.recoveryCooldown = SecondsWithoutRecovery;
    }
}
