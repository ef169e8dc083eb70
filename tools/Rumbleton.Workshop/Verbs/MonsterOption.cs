using System.CommandLine;
using Rumbleton.Content.Monsters;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Names a monster by its identity (YETI) or by its reference (rumbletonyeti), and yields the reference.</summary>
public sealed class MonsterOption : Option<string>
{
    public MonsterOption() : base("--monster")
    {
        Description = "The monster to play, such as YETI";
        CustomParser = result =>
        {
            string name = result.Tokens[0].Value;
            string? reference = Enum.GetValues<CharacterIDs>()
                .Where(id => id.ToString().Equals(name, StringComparison.OrdinalIgnoreCase) || Roster.ReferenceOf(id) == name)
                .Select(Roster.ReferenceOf)
                .FirstOrDefault();
            if (reference is null) result.AddError($"There is no monster \"{name}\"");
            return reference;
        };
    }
}
