namespace Rumbleton.Content.Kit.Worlds;

/// <summary>
/// The dice of one letter of one tile's map. Each letter has its own, so that changing the choices of one letter moves
/// nothing that another letter stands for.
/// </summary>
internal sealed class Dealer(string tile, char letter)
{
    private readonly Dictionary<object, List<int>> undealt = [];

    public Dice Dice { get; } = Dice.For($"{tile}/{letter}");

    /// <summary>Goes through the choices in a shuffled round, so that none comes twice before all have come once.</summary>
    public T Deal<T>(T[] choices)
    {
        if (undealt.GetValueOrDefault(choices) is not { Count: > 0 } left)
            undealt[choices] = left = [.. Enumerable.Range(0, choices.Length)];
        int index = Dice.Pick(left);
        left.Remove(index);
        return choices[index];
    }
}
