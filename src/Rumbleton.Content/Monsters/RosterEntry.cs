namespace Rumbleton.Content.Monsters;

/// <summary>One line of the <see cref="Roster"/>.</summary>
/// <param name="Reference">The name of its row in the store's catalogue, and the stem of its saved keys.</param>
internal sealed record RosterEntry(CharacterIDs Id, string Reference, string Name, PlayerController.Rarity Rarity)
{
    public bool Hatches { get; init; } = true;

    /// <summary>The monster that this one is sold with, having no row of its own.</summary>
    public CharacterIDs? ComesWith { get; init; }
}
