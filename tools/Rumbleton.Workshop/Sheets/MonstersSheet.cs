/*
 * Photographs the roster in three grids and then films each wanted monster's moves on a sheet of
 * its own. Every contact sheet launches its own game, so each is disposed, and thereby written,
 * before the next is opened. Only the first grid counts items on the caller's job.
 */
using Rumbleton.Content.Monsters;

namespace Rumbleton.Workshop.Sheets;

/// <summary>Every monster from the front, from behind as the game sees it, as an icon, and in each of its moves.</summary>
public sealed class MonstersSheet : Sheet
{
    private const float ViewHeight = 31;

    private static readonly string[] Moves =
    [
        MonsterStates.Walking, MonsterStates.Attack1, MonsterStates.Attack2, MonsterStates.Attack3,
        MonsterStates.Rampage, MonsterStates.LeaveRampage,
    ];

    public override void Write(SheetJob job)
    {
        using (var sheet = new ContactSheet(job, "monsters", 400, 400, columns: 4) { ViewHeight = ViewHeight, RowsPerPage = 3 })
        {
            foreach (var monster in Roster.Templates) sheet.Add(Label(monster), Roster.Figure(monster.charID));
        }

        // The later views repeat the same monsters, so they keep the filter but count on a
        // separate job. Otherwise each monster would be counted several times.
        var again = job.Uncounted();
        using (var sheet = new ContactSheet(again, "monsters-behind", 230, 230, columns: 8) { ViewHeight = ViewHeight + 4 })
        {
            sheet.ViewAngles = ContactSheet.FromTheGame;
            foreach (var monster in Roster.Templates) sheet.Add(Label(monster), Roster.Figure(monster.charID));
        }

        using (var sheet = new ContactSheet(again, "monsters-icons", 170, 170, columns: 11) { RowsPerPage = 6 })
        {
            foreach (var monster in Roster.Templates) sheet.Add(Label(monster), ((PictureSprite)monster.spriteicon).Texture);
        }

        // The filter is applied here to the monster's name. The new job has an empty filter, which
        // accepts every label, because one that names a monster would reject move labels such as
        // the walking one.
        foreach (var id in Enum.GetValues<CharacterIDs>().Where(id => again.Takes(id.ToString()))) WriteMoves(new(job.Folder), id);
    }

    private static string Label(PlayerController monster) => monster.charID.ToString();

    private static void WriteMoves(SheetJob job, CharacterIDs id)
    {
        // A page has as many rows as there are moves, so one monster's films fit on one page.
        using var sheet = new ContactSheet(job, $"moves-{id}", 200, 200, columns: 8) { RowsPerPage = Moves.Length, ViewHeight = 42 };
        sheet.ViewAngles = new(20, 235, 0);
        var figure = Roster.Figure(id);
        // Moves that this figure's animator lacks are skipped, which also guarantees that the
        // search below finds a state.
        foreach (string move in Moves.Where(figure.Get<Animator>().HasState))
        {
            float seconds = Array.Find(figure.Get<Animator>().States, state => state.Name == move)!.Clip.Seconds;
            // The restart is made on the live copy being filmed, so the template stays untouched
            // for the next move.
            sheet.AddFilm(move, figure, seconds, actor => actor.Get<Animator>().Restart(move));
        }
    }
}
