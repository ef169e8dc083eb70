/*
 * Draws one world as three contact sheets: its buildings, its props and its whole tiles. Write
 * passes the first two to WritePieces, which picks pieces by their design type, and fills the tile
 * sheet itself.
 */
using Rumbleton.Content.Kit.Worlds;

namespace Rumbleton.Workshop.Sheets;

/// <summary>The buildings, the props and the whole tiles of a world, from the game's angle.</summary>
public abstract class WorldSheet(WorldDesign world) : Sheet
{
    public override void Write(SheetJob job)
    {
        WritePieces<BuildingDesign>(job, "buildings", cell: 270, columns: 7);
        WritePieces<PropDesign>(job, "props", cell: 190, columns: 10);

        using var sheet = new ContactSheet(job, $"{Name}-tiles", 980, 660, columns: 2)
        {
            ViewAngles = ContactSheet.FromTheGame,
            ViewHeight = 196,
            RowsPerPage = 2
        };
        sheet.Floor.Colour = Colour.Clear;
        foreach (var tile in world.Tiles) sheet.Add(tile.Name, tile.LayOut(world.RoadCode, piece => piece.Template()).Owner);
    }

    private void WritePieces<TDesign>(SheetJob job, string kind, int cell, int columns) where TDesign : PieceDesign
    {
        // Pieces are seen with 180 added to the Y angle, while whole tiles keep the game's angle
        // unchanged. The sheet is disposed when the method returns, after the last piece is added.
        using var sheet = new ContactSheet(job, $"{Name}-{kind}", cell, cell,
            columns)
        { ViewAngles = ContactSheet.FromTheGame + new Vector3(0, 180, 0), RowsPerPage = 5 };
        foreach (var piece in world.Pieces.OfType<TDesign>()) sheet.Add(piece.Name, piece.Template().Owner);
    }
}
