namespace Rumbleton.Workshop.Stowaways;

/// <summary>
/// Keeps the game saving. Each write puts the next edition's number on every page of a ledger in the store, so a save that mixes
/// two writes shows. It prints the edition that the launch found, and then each one that the store says is on the disk.
/// </summary>
public sealed class Scribbler : Stowaway
{
    /// <summary>Stands for the edition of a ledger whose pages disagree or are missing.</summary>
    private const int Torn = -1;

    private const int WritesPerFrame = 50;

    public static IReadOnlyList<string> Pages { get; } = [.. Enumerable.Range(0, 1000).Select(page => $"LedgerPage{page}")];

    protected override void Act()
    {
        Console.WriteLine(Pages.Select(page => Store.GetInt(page, Torn)).Distinct().ToList() is [var edition] ? edition : Torn);
        Scribble();
    }

    private static void Scribble()
    {
        for (int i = 0; i < WritesPerFrame; i++)
        {
            int edition = Store.GetInt(Pages[0]) + 1;
            foreach (string page in Pages) Store.SetInt(page, edition);
            if (Store.FlushAndWait()) Console.WriteLine(edition);
        }

        App.Current.Post(Scribble);
    }
}
