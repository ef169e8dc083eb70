namespace Rumbleton.LocalServices;

/// <summary>The game's monsters, for sheets and adverts to show.</summary>
internal static class Cast
{
    private static IReadOnlyList<PlayerController> Roster => Stage.Find<GameController>(includeInactive: true)?.characterPrefabs ?? [];

    /// <summary>The monster in a product, whose name is the monster's identifier, perhaps with the kind of offer after it.</summary>
    public static PlayerController? SoldBy(string product) => Roster.FirstOrDefault(monster =>
        product.StartsWith(monster.unlockReferenceName) && product[monster.unlockReferenceName.Length..] is "" or "starter" or "offer");

    /// <summary>So many monsters at random, no two alike while the roster lasts.</summary>
    public static List<PlayerController> Pick(int count)
    {
        var shuffled = Roster.OrderBy(_ => Dice.Effects.Fraction()).ToList();
        return shuffled.Count == 0 ? [] : [.. Enumerable.Range(0, count).Select(i => shuffled[i % shuffled.Count])];
    }
}
