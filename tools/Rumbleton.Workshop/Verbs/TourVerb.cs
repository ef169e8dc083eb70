/*
 * Runs the discovered stops that can match the wanted prefix, each with a Tour of its own that
 * collects pictures and faults. An exception becomes a fault and the loop moves on to the next
 * stop.
 */
using System.CommandLine;
using Rumbleton.Desktop;
using Rumbleton.Workshop.Tours;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Visits every <see cref="TourStop"/>. One that fails does not keep the others from their pictures.</summary>
public sealed class TourVerb() : Verb("Take a picture of every screen, panel and mode")
{
    private readonly Option<DirectoryInfo> folder = OutOption();
    private readonly Option<WindowSize> size = WindowSize.Option();
    private readonly Option<string> only = new("--only") { Description = "Only the pictures whose names begin with this" };

    protected override IEnumerable<Symbol> Inputs => [folder, size, only];

    protected override object Run(ParseResult arguments)
    {
        string prefix = arguments.GetValue(only) ?? "";
        var stops = Discovery.All<TourStop>();
        List<string> pictures = [];
        foreach (var stop in stops.Where(stop => Overlap(stop.Name, prefix)))
        {
            using var tour = new Tour(stop, arguments.GetRequiredValue(folder).FullName, arguments.GetValue(size), prefix);
            try
            {
                stop.Visit(tour);
                tour.Finish();
            }
            catch (Exception exception)
            {
                Fault($"{stop.Name}: {exception}");
            }

            // Outside the try, so pictures and faults gathered before an exception still count.
            pictures.AddRange(tour.Pictures);
            foreach (string fault in tour.Faults) Fault(fault);
        }

        if (pictures.Count == 0) Fault($"No picture was taken. The stops are: {string.Join(", ", stops.Select(stop => stop.Name))}");
        return new { Pictures = pictures.Count };
    }

    /// <summary>
    /// Tests both directions because the prefix may be shorter or longer than a stop's name: for a
    /// stop "menu", both "me" and "menu-top" match. An empty prefix matches every stop.
    /// </summary>
    private static bool Overlap(string a, string b) => a.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(a, StringComparison.Ordinal);
}
