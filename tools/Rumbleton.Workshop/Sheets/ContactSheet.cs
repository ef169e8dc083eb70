using Rumbleton.Workshop.Driving;
using Rumbleton.Workshop.Pictures;
using Rumbleton.Workshop.Verbs;

namespace Rumbleton.Workshop.Sheets;

/// <summary>
/// A labelled grid of models, each photographed on a lit and shadowed floor. It launches a game of its own, so make
/// templates after it and use one sheet at a time. Disposing it writes "name.png", or "name-1.png" and so on.
/// </summary>
public sealed class ContactSheet : IDisposable
{
    /// <summary>From the front and a little to one side, as an icon is.</summary>
    public static readonly Vector3 FromTheFront = new(14, 205, 0);

    /// <summary>As the city's camera sees things.</summary>
    public static readonly Vector3 FromTheGame = new(38, 45, 0);

    private readonly SheetJob job;
    private readonly string name;
    private readonly int columns;
    private readonly PhotoStudio studio;
    private readonly List<(string Label, PixelTexture Picture)?> cells = [];

    public ContactSheet(SheetJob job, string name, int cellWidth = 320, int cellHeight = 320, int columns = 5) =>
        (this.job, this.name, this.columns, studio) = (job, name, columns, new(cellWidth, cellHeight));

    /// <summary>The camera's rotation for what is added next.</summary>
    public Vector3 ViewAngles { get; set; } = FromTheFront;

    /// <summary>The height of a cell in world units, for a common scale. Unset, each model fills its cell.</summary>
    public float? ViewHeight { get; set; }

    public int RowsPerPage { get; init; } = 4;

    public GameDriver Game => studio.Game;

    /// <summary>The floor's material, for another colour.</summary>
    public Material Floor => studio.Floor;

    /// <summary>One cell of a template as it was built. Only its meshes come along, so none of its rules run.</summary>
    public void Add(string label, SceneObject template)
    {
        if (!job.Takes(label)) return;

        var still = template.Copy();
        still.FindAllBelow<Component>(includeInactive: true).FindAll(part => part is not MeshRenderer).ForEach(part => part.DestroyNow());
        Shoot(still, _ => cells.Add((label, Game.Capture())));
    }

    /// <summary>A row of its own, showing a live copy of a template over some seconds after <paramref name="start"/>.</summary>
    public void AddFilm(string label, SceneObject template, float seconds, Action<SceneObject>? start = null)
    {
        if (!job.Takes(label)) return;

        while (cells.Count % columns != 0) cells.Add(null);
        Shoot(template.Copy(), actor =>
        {
            Game.Step();
            start?.Invoke(actor);
            for (int column = 0, played = 0; column < columns; column++)
            {
                int due = 1 + (int)(seconds * Game.Options.FrameRate * column / columns);
                Game.Step(due - played);
                played = due;
                cells.Add((column == 0 ? label : $"{(float)due / Game.Options.FrameRate:0.00} s", Game.Capture()));
            }
        }, margin: 0.6f);
    }

    /// <summary>One cell of a picture made elsewhere, such as an icon.</summary>
    public void Add(string label, Texture picture)
    {
        if (job.Takes(label)) Shoot(studio.Easel(picture, ViewAngles), _ => cells.Add((label, Game.Capture())));
    }

    public void Dispose()
    {
        var pages = cells.Chunk(columns * RowsPerPage).ToList();
        for (int page = 0; page < pages.Count; page++)
        {
            string path = job.PathOf(pages.Count == 1 ? $"{name}.png" : $"{name}-{page + 1}.png");
            LayOut(pages[page]).SavePng(path);
            Verb.Progress(path);
        }

        Game.Dispose();
    }

    private void Shoot(SceneObject subject, Action<SceneObject> take, float margin = 0.3f)
    {
        subject.Active = true;
        studio.Aim(subject, ViewAngles, ViewHeight, margin);
        take(Stage.Active.Add(subject));
        studio.Clear();
    }

    private PixelTexture LayOut((string Label, PixelTexture Picture)?[] page)
    {
        const int Gap = 2;
        var (width, height) = (Game.Options.Width + Gap, Game.Options.Height + Gap);
        int rows = (page.Length + columns - 1) / columns;
        var sheet = PixelTexture.Painted(Math.Min(columns, page.Length) * width, rows * height, _ => Content.Kit.Palette.Ink);
        for (int i = 0; i < page.Length; i++)
        {
            if (page[i] is not var (label, picture)) continue;
            Caption.Write(picture, label);
            int corner = (rows - 1 - i / columns) * height * sheet.Width + i % columns * width;
            for (int y = 0; y < picture.Height; y++)
            {
                Array.Copy(picture.Pixels, y * picture.Width, sheet.Pixels, corner + y * sheet.Width, picture.Width);
            }
        }

        return sheet;
    }
}
