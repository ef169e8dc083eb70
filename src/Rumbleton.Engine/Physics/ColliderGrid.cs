namespace Rumbleton.Engine.Physics;

/// <summary>The cells of a <see cref="ColliderGrid"/> that a box covers. The default covers none.</summary>
internal readonly record struct CellRange(int X, int Z, int Columns, int Rows);

/// <summary>
/// Finds the colliders near a place. Its cells wrap round, so an endless world fits a fixed table; and unlike a tree, it has no
/// work to do for a car that moves within its cell. A collider that has moved is measured again only when something searches.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 64;
    private const float CellSize = 16;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> endless = [];
    private readonly List<Collider> stale = [];
    private int search;

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale) stale.Add(collider);
        collider.IsStale = true;
    }

    public void Remove(Collider collider) => File(collider, default);

    /// <summary>Fills a list with the colliders on these layers whose bounds reach into a box.</summary>
    public void Gather(in Bounds box, int mask, List<Collider> found)
    {
        Refresh();
        found.Clear();
        search++;
        Gather(endless, box, mask, found);
        var range = CellsOf(box);
        for (int row = 0; row < range.Rows; row++)
        {
            for (int column = 0; column < range.Columns; column++)
            {
                if (Cell(range, column, row) is { } cell) Gather(cell, box, mask, found);
            }
        }
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (!collider.IsPresent) continue;

            collider.Shape = collider.Measure();
            collider.Extent = collider.Shape.Bounds;
            collider.LayerBit = 1 << collider.Owner.Layer;
            File(collider, collider.Shape.IsEmpty ? default : CellsOf(collider.Extent));
        }

        stale.Clear();
    }

    private static CellRange CellsOf(in Bounds box)
    {
        Vector3 first = box.Min / CellSize, last = box.Max / CellSize;
        float x = MathF.Floor(first.X), z = MathF.Floor(first.Z);
        return new((int)x, (int)z, (int)MathF.Min(last.X - x + 1, Side), (int)MathF.Min(last.Z - z + 1, Side));
    }

    private ref List<Collider>? Cell(CellRange range, int column, int row) =>
        ref cells[((range.Z + row) & (Side - 1)) * Side + ((range.X + column) & (Side - 1))];

    private void Gather(List<Collider> cell, in Bounds box, int mask, List<Collider> found)
    {
        foreach (var collider in cell)
        {
            if ((collider.LayerBit & mask) == 0 || collider.LastSearch == search) continue;
            collider.LastSearch = search;
            if (Vector3.LessThanOrEqualAll(collider.Extent.Min, box.Max) && Vector3.LessThanOrEqualAll(box.Min, collider.Extent.Max))
            {
                found.Add(collider);
            }
        }
    }

    private void File(Collider collider, CellRange range)
    {
        if (range == collider.Cells) return;
        ForEachCell(collider, static (cell, leaving) => cell.Remove(leaving));
        collider.Cells = range;
        ForEachCell(collider, static (cell, joining) => cell.Add(joining));
    }

    private void ForEachCell(Collider collider, Action<List<Collider>, Collider> change)
    {
        var range = collider.Cells;
        if (range is { Columns: Side, Rows: Side })
        {
            change(endless, collider);
            return;
        }

        for (int row = 0; row < range.Rows; row++)
        {
            for (int column = 0; column < range.Columns; column++) change(Cell(range, column, row) ??= [], collider);
        }
    }
}
