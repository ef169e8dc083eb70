namespace Rumbleton.Workshop.Sheets;

/// <summary>Where a sheet's files go, which items are wanted, and how many have been shown.</summary>
public sealed class SheetJob(string folder, string only = "")
{
    public string Folder => folder;
    public int Items { get; private set; }

    /// <summary>Whether the item is wanted. If so it is counted.</summary>
    public bool Takes(string label)
    {
        bool wanted = only.Split(',').Any(part => label.Contains(part, StringComparison.OrdinalIgnoreCase));
        if (wanted) Items++;
        return wanted;
    }

    /// <summary>The same job for a further view of items that have been counted already.</summary>
    public SheetJob Uncounted() => new(folder, only);

    public string PathOf(string file) => Path.Combine(folder, file);
}
