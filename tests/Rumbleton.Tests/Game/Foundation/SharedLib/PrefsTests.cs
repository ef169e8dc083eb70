/*
 * Checks the Prefs store: the scrambling of its text, its fallback to defaults when an entry has
 * been altered, and its independence of culture. Each test gets its own launched game, as the
 * entries live in that game's Store.
 */
using System.Globalization;
using Prefs = Rumbleton.Game.Foundation.SharedLib.TWSharedScripts.Prefs;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class PrefsTests : IDisposable
{
    private readonly GameDriver game = Bare.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Entries are looked up under scrambled keys, so a change in this output would lose what
    /// players have saved.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcd", "ecdf")]
    [InlineData("\té~", "~ ~")]
    public void TheScramblingThatSavesRelyOnStaysTheSame(string text, string scrambled) =>
        Assert.Equal(scrambled, TWUtility.ScrambleStringFlip(text));

    [Theory]
    [InlineData("nothing", 120, "Rex")]
    [InlineData("value", 5, "nobody")]
    [InlineData("copy", 5, "nobody")]
    public void AnEditedEntryFallsBackToTheDefault(string edited, int gems, string name)
    {
        Prefs.SetInt("Gems", 120);
        Prefs.SetString("Name", "Rex");
        // An entry is held twice, its value under the scrambled key and a copy under the plain
        // one. When the two disagree, the caller's default comes back.
        if (edited == "value")
        {
            Store.SetInt(TWUtility.ScrambleStringFlip("Gems"), 999);
            Store.SetString(TWUtility.ScrambleStringFlip("Name"), "rex");
        }
        else if (edited == "copy")
        {
            Store.SetString("Gems", "120");
            Prefs.DeleteKey("Name");
        }

        Assert.Equal((gems, name), (Prefs.GetInt("Gems", 5), Prefs.GetString("Name", "nobody")));
    }

    [Fact]
    public void FlagsDatesAndArraysOutlastAChangeOfCultureButNotDeleteAll()
    {
        var date = new DateTime(2026, 3, 4, 5, 6, 7);
        Prefs.SetBool("Seen", true);
        // The 8 milliseconds are there to be lost: dates are kept to the second.
        Prefs.SetDateTimeSecure("When", date.AddMilliseconds(8));
        Prefs.SaveIntArray("Levels", [1, -2, 3]);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal((true, false, date), (Prefs.GetBool("Seen", false), Prefs.HasKey("Seen"), Prefs.GetDateTimeSecure("When")));
        // A comma follows the last number too, so loading must not take the end for another entry.
        Assert.Equal("1,-2,3,", Store.GetString("Levels"));
        Assert.Equal([1, -2, 3], Prefs.LoadIntArray("Levels"));

        Prefs.DeleteAll();
        Assert.Equal((false, "", 5), (Prefs.GetBoolSecure("Seen"), Prefs.GetString("When", "never"), Prefs.GetInt("Gems", 5)));
        Assert.Empty(Prefs.LoadIntArray("Levels"));
    }
}
