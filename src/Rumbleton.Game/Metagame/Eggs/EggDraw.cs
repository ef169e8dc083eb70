/*
 * Draws the identifier of an egg's monster from the roster, the rarity weights and the player's
 * save. A player with fewer than three monsters gets a starter that is not yet unlocked. After
 * that the draw runs over the eligible monsters that the starter pack does not reserve, weighted
 * by rarity. Nothing is saved here, so the caller has to unlock the result.
 */
namespace Rumbleton.Game.Metagame.Eggs;

/// <summary>Decides which monster is in an egg.</summary>
public static class EggDraw
{
    private const int FewestOwnedForAnyMonster = 3, FewestOwnedForDuplicates = 7;

    private static IEnumerable<string> Starters =>
        ["rumbletonlizardgreen", "rumbletonwolfblue", "rumbletonaligatorgreen", "rumbletonshrimp"];

    /// <summary>Answers the monster's roster identifier.</summary>
    public static string From(PlayerController[] roster, StarterPackScreen multiPack)
    {
        // Picked from the whole roster with no eligibility check, so there is an answer even when
        // every starter is unlocked or no monster is eligible.
        string fallback = Dice.Game.Pick(roster).unlockReferenceName;
        if (SaveData.CharactersUnlocked < FewestOwnedForAnyMonster) return Starter() ?? fallback;

        var eligible = Array.FindAll(roster, monster => IsEligible(monster) && !multiPack.Reserves(monster));
        int roll = Dice.Game.Range(0, eligible.Sum(Weight));
        foreach (var monster in eligible)
        {
            roll -= Weight(monster);
            if (roll <= 0) return monster.unlockReferenceName;
        }

        return fallback;
    }

    private static string? Starter()
    {
        string[] possible = [.. Starters.Where(id => !SaveData.CharacterUnlocked(id))];
        foreach (string id in possible) Log.Info("possible = " + id);
        return possible is [] ? null : Dice.Game.Pick(possible);
    }

    /// <summary>
    /// Owned monsters join the draw from seven unlocked on; the current one stays out at any count.
    /// </summary>
    private static bool IsEligible(PlayerController monster) => monster.hatchable
        && !monster.unlockReferenceName.StartsWith("unlocked", StringComparison.Ordinal)
        && (!monster.IsOwned || SaveData.CharactersUnlocked >= FewestOwnedForDuplicates)
        && monster.unlockReferenceName != SaveData.CurrentCharacter;

    private static int Weight(PlayerController monster) => monster.rarity switch
    {
        PlayerController.Rarity.COMMON => 10,
        PlayerController.Rarity.RARE => 7,
        PlayerController.Rarity.EXOTIC => 4,
        PlayerController.Rarity.EPIC => 1,
        _ => 0,
    };
}
