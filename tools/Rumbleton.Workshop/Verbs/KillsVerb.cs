/*
 * Tests crash safety by launching the game as a child process on one temporary save folder,
 * killing it after a random wait and judging the save by the next launch. Run prepares a rich save
 * and makes a first, unjudged launch for a baseline; each round then compares the edition that
 * LaunchAndKill found with the one last confirmed. The child reports editions as lines on its
 * standard output, first the one found, then those saved. Forgets checks the file itself.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Rumbleton.Desktop;
using Rumbleton.Workshop.Driving;
using Rumbleton.Workshop.Stowaways;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Kills the shipped program again and again while a <see cref="Scribbler"/> keeps it saving, always on one folder.</summary>
public sealed class KillsVerb() : Verb("Kill the real game while it saves, and check what each next launch finds")
{
    /// <summary>
    /// Exclusive upper bound of the random wait, so a game lives 0 to 399 ms past its first
    /// reported save.
    /// </summary>
    private const int LongestLifeMilliseconds = 400;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Option<int> times = new("--times") { Description = "How many kills", DefaultValueFactory = _ => 200 };

    protected override IEnumerable<Symbol> Inputs => [times];

    protected override object Run(ParseResult arguments)
    {
        var folder = Directory.CreateTempSubdirectory("rumbleton-kills-");
        string save = Path.Combine(folder.FullName, SaveFile.Name);
        var player = Scribbler.Pages.Aggregate(Saves.Rich, (prepared, page) => prepared.With(page, 0)).ToContents(DateTime.Now);
        File.WriteAllBytes(save, player.ToJson());

        int kills = arguments.GetValue(times), foundOld = 0, foundNew = 0, lost = 0, leftTemporary = 0;
        int confirmed = LaunchAndKill(folder).Confirmed;
        for (int kill = 1; kill <= kills; kill++)
        {
            // Looked for before the launch, so it sees what earlier kills left. It counts rounds,
            // not files.
            if (folder.EnumerateFiles(SaveFile.Name + "*.tmp").Any()) leftTemporary++;
            var next = LaunchAndKill(folder);

            // A launch that fell back on the backup has set the save aside.
            bool whole = !folder.EnumerateFiles("*.unreadable-*").Any() && !Forgets(save, player);
            // With 41 confirmed, finding 41 means that no later write took effect; 42 means that
            // one more reached the disk but the kill came before its report was read. Any other
            // edition counts as lost.
            if (whole && next.Found == confirmed) foundOld++;
            else if (whole && next.Found == confirmed + 1) foundNew++;
            else
            {
                lost++;
                Fault($"Kill {kill} left no whole save: edition {confirmed} was saved, and {next.Found} found. See {folder}");
            }

            confirmed = next.Confirmed;
            Progress($"{kill} kills, {confirmed} writes, {leftTemporary} temporary files left, {lost} saves lost");
        }

        long saveBytes = new FileInfo(save).Length;
        if (lost == 0) folder.Delete(recursive: true);
        return new { kills, lost, foundOld, foundNew, leftTemporary, Writes = confirmed, saveBytes };
    }

    /// <summary>
    /// Every key in the prepared player's Ints must still be there and Coins must be equal; other
    /// values may differ. A missing or unparsable file counts as forgotten.
    /// </summary>
    private static bool Forgets(string save, SaveContents player)
    {
        try
        {
            var now = SaveContents.Parse(File.ReadAllBytes(save));
            return !player.Ints.Keys.All(now.Has) || now.Ints["Coins"] != player.Ints["Coins"];
        }
        catch (Exception exception) when (exception is JsonException or FileNotFoundException)
        {
            return true;
        }
    }

    /// <summary>The edition that the launch found, and the last that it knew to be on the disk when it was killed.</summary>
    private static (int Found, int Confirmed) LaunchAndKill(DirectoryInfo folder)
    {
        string program = typeof(GameLauncher).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName, "--size", $"{WindowSize.Smallest}"])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        Stowaway.Smuggle(typeof(Scribbler), start);

        using var game = Process.Start(start)!;
        int found, firstSaved;
        try
        {
            (found, firstSaved) = (NextEdition(), NextEdition());
            Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        // Lines written before the kill can still be read from the pipe. The last number wins;
        // with none, the edition read before the sleep stands.
        string[] later = game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (found, later.Select(int.Parse).LastOrDefault(firstSaved));

        // The time limit holds for each line, not for the whole launch. A null line means that the
        // output ended.
        int NextEdition() => int.Parse(game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
            ?? throw new InvalidOperationException($"The game ended by itself: see {folder}"));
    }
}
