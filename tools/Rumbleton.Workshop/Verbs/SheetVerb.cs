/*
 * Offers each discovered Sheet by name as the allowed values of one argument, then has the chosen
 * one write into the output folder through a SheetJob. The job carries the filter in and the item
 * count out, and a count of zero is a fault.
 */
using System.CommandLine;
using Rumbleton.Workshop.Sheets;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Writes one kind of <see cref="Sheet"/>.</summary>
public sealed class SheetVerb : Verb
{
    /// <summary>
    /// Filled before the constructor body runs, which needs the keys. Two sheets with the same name
    /// would throw here.
    /// </summary>
    private readonly Dictionary<string, Sheet> sheets = Discovery.All<Sheet>().ToDictionary(sheet => sheet.Name);
    private readonly Argument<string> kind = new("kind") { Description = "What to show" };
    private readonly Option<DirectoryInfo> folder = OutOption();
    private readonly Option<string> only = new("--only") { Description = "Only the items whose labels hold one of these, between commas" };

    public SheetVerb() : base("Write labelled contact sheets, film strips or sound files") => kind.AcceptOnlyFromAmong([.. sheets.Keys]);

    protected override IEnumerable<Symbol> Inputs => [kind, folder, only];

    protected override object Run(ParseResult arguments)
    {
        var output = arguments.GetRequiredValue(folder);
        output.Create();
        var job = new SheetJob(output.FullName, arguments.GetValue(only) ?? "");
        sheets[arguments.GetRequiredValue(kind)].Write(job);
        if (job.Items == 0) Fault("There was nothing to show");
        return new { job.Items };
    }
}
