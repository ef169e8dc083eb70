namespace Rumbleton.Tests;

/// <summary>
/// Fails with every fault that an audit found, each one whole: xunit shows a list of texts by their first fifty characters,
/// which cuts a fault off before its point.
/// </summary>
public static class Audits
{
    public static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.ToList();
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }
}
