namespace Rumbleton.Content.Monsters;

/// <summary>
/// What the roster must hold before anything is built from it, so that a monster added by half fails by name, saying what
/// to add: one line and one design for each <see cref="CharacterIDs"/> member, a reference of its own on each line, and
/// the lines that the hatch screen shows.
/// </summary>
public static class RosterCheck
{
    private const string OwnMember = "give each monster a member of its own, at the end of CharacterIDs.";

    /// <summary>A line of the <see cref="Roster"/>.</summary>
    public sealed record Line(CharacterIDs Id, string Reference, string Name);

    /// <summary>A <see cref="MonsterDesign"/>, by the name of its class.</summary>
    public sealed record Design(string Name, CharacterIDs Id, string[] HatchLines);

    /// <summary>Fails with every fault that it finds, each naming the monster and what to add.</summary>
    public static void Verify(IReadOnlyList<Line> lines, IReadOnlyList<Design> designs)
    {
        string[] faults = [.. Enum.GetValues<CharacterIDs>().SelectMany(id => Faults(id, lines, designs)).Concat(SharedReferences(lines))];
        if (faults.Length > 0) throw new InvalidOperationException($"{string.Join("\n", faults)}\nSee \"Adding a monster\" in ARCHITECTURE.md.");
    }

    private static IEnumerable<string> Faults(CharacterIDs id, IReadOnlyList<Line> lines, IReadOnlyList<Design> designs)
    {
        Line[] listed = [.. lines.Where(line => line.Id == id)];
        if (listed.Length == 0)
            yield return $"CharacterIDs.{id} has no line in the Roster: add one, such as new({id}, \"{Suggested(id)}\", \"Its Name\", COMMON).";
        if (listed.Length > 1)
            yield return $"CharacterIDs.{id} has {listed.Length} lines in the Roster, {And(listed.Select(line => line.Name))}: {OwnMember}";

        Design[] written = [.. designs.Where(design => design.Id == id)];
        if (written.Length == 0) yield return $"CharacterIDs.{id} has no {nameof(MonsterDesign)}: write one, starting from Ape.";
        if (written.Length > 1)
        {
            yield return $"{And(written.Select(design => design.Name))} are {(written.Length == 2 ? "both" : "all")} the " +
                $"{nameof(MonsterDesign)} of CharacterIDs.{id}: {OwnMember}";
        }

        foreach (var design in written)
        {
            int said = design.HatchLines.Count(line => !string.IsNullOrWhiteSpace(line));
            if (said >= MonsterDesign.HatchLines) continue;
            yield return $"{design.Name} (CharacterIDs.{id}) has {said} hatch line{(said == 1 ? "" : "s")}, and the hatch screen shows " +
                $"{MonsterDesign.HatchLines}: give its Lines {MonsterDesign.HatchLines}, none of them blank.";
        }
    }

    // Of the lines that share a reference, the one that it suits keeps it, or else the first.
    private static IEnumerable<string> SharedReferences(IReadOnlyList<Line> lines) =>
        from line in lines
        group line by line.Reference into sharing
        where sharing.Count() > 1
        let keeper = sharing.FirstOrDefault(line => Suggested(line.Id) == sharing.Key) ?? sharing.First()
        let others = sharing.Where(line => line != keeper).Select(line => line.Id).ToArray()
        select $"The Roster's lines for {And(sharing.Select(line => $"{line.Id}"))} share the reference \"{sharing.Key}\", which names a " +
            $"catalogue row and a monster's saved keys: give {And(others.Select(id => $"{id}"))} one of its own, such as " +
            $"{And(others.Select(id => $"\"{Suggested(id)}\""))}.";

    private static string Suggested(CharacterIDs id) => $"rumbleton{id.ToString().Replace("_", "")}".ToLowerInvariant();

    private static string And(IEnumerable<string> names)
    {
        string[] all = [.. names];
        return all.Length > 1 ? $"{string.Join(", ", all[..^1])} and {all[^1]}" : string.Concat(all);
    }
}
