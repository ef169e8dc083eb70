/*
 * Gives a design's Equip a shared evening look: pumpkins, a twilight on the monster, a light for
 * its rampage and the aura.
 */
namespace Rumbleton.Content.Monsters.Undead;

/// <summary>The evening that the pumpkin-pickers bring with them.</summary>
internal static class Dusk
{
    public static readonly Colour Witchfire = Colour.Hex(0x7DFFB0);

    private static readonly Colour Twilight = Colour.Hex(0xC596FF);
    private static readonly Vector3 LowSun = new(32, 105, 0);

    public static void BringDusk(this Outfit outfit)
    {
        var monster = outfit.Monster;
        (monster.CanSpawnPumpkins, monster.lightColor, monster.lightIntensity, monster.lightRotation) = (true, Twilight, 0.42f, LowSun);
        outfit.RampageLight(Colour.Hex(0xFF8FB0), intensity: 0.42);
        // Replaces the whole list, so a design wanting other colours must set them after calling
        // BringDusk.
        outfit.AuraColours = [White, Witchfire, Teal, Violet];
    }
}
