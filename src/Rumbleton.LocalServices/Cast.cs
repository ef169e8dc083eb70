using Rumbleton.Content.Monsters;

namespace Rumbleton.LocalServices;

/// <summary>The game's monsters, for sheets and adverts to show.</summary>
internal static class Cast
{
    /// <summary>The monster in a product, whose name is the monster's identifier, perhaps with the kind of offer after it.</summary>
    public static PlayerController? SoldBy(string product) => Roster.Templates.FirstOrDefault(monster =>
        product.StartsWith(monster.unlockReferenceName) && product[monster.unlockReferenceName.Length..] is "" or "starter" or "offer");

    /// <summary>So many monsters at random, no two alike.</summary>
    public static List<PlayerController> Pick(int count) => [.. Roster.Templates.OrderBy(_ => Dice.Effects.Fraction()).Take(count)];
}
