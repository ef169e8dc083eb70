using System.CommandLine;
using System.Text.Json;

namespace Rumbleton.Workshop.Verbs;

/// <summary>One thing that the workshop does, named after its class: a TourVerb is "tour".</summary>
public abstract class Verb(string description)
{
    internal static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private bool faulted;

    /// <summary>Its options and arguments.</summary>
    protected virtual IEnumerable<Symbol> Inputs => [];

    /// <summary>Standard output is kept for the result.</summary>
    public static void Progress(string text) => Console.Error.WriteLine(text);

    public Command ToCommand()
    {
        var command = new Command(Discovery.NameOf(this, nameof(Verb)), description);
        foreach (var option in Inputs.OfType<Option>()) command.Add(option);
        foreach (var argument in Inputs.OfType<Argument>()) command.Add(argument);
        command.SetAction(arguments =>
        {
            Console.WriteLine(JsonSerializer.Serialize(Run(arguments), Json));
            return faulted ? 1 : 0;
        });
        return command;
    }

    protected static Option<DirectoryInfo> OutOption() => new("--out") { Description = "The folder to write into", Required = true };

    /// <summary>Does the work. The answer's properties become the keys of the JSON line, in snake case.</summary>
    protected abstract object Run(ParseResult arguments);

    /// <summary>Reports a fault and lets the work go on. The workshop will exit non-zero.</summary>
    protected void Fault(string text)
    {
        faulted = true;
        Progress($"FAULT: {text}");
    }
}
