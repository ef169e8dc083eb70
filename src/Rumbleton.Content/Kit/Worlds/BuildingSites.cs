using static System.FormattableString;

namespace Rumbleton.Content.Kit.Worlds;

/// <summary>
/// Where the buildings of one tile stand. Each keeps to its own lot, off the pavements and the roads and out of the others;
/// one that does not fails the tile's layout by name, so that the level export refuses it.
/// </summary>
internal sealed class BuildingSites(TileDesign design)
{
    /// <summary>Less than this is where two outlines touch, or a number's last digit.</summary>
    private const float Touching = 0.01f;

    private readonly List<Site> sites = [];

    private TileMap Map => design.Map;

    public void Add(BuildingDesign building, Vector3 at, float yaw, Lot lot, Lot.Place place, int column, int row) =>
        sites.Add(new(building, building.Outline.Placed(at, yaw), lot, place, column, row));

    /// <summary>Fails with every fault of the tile, each naming the building, its letter and its lot, and what to change.</summary>
    public void Check()
    {
        string[] faults = [.. sites.Select(Trespass).OfType<string>().Concat(Collisions())];
        if (faults.Length == 0) return;
        throw new InvalidOperationException(
            $"{design.District.Name}, tile {design.Name}:\n{string.Join("\n", faults)}\n" +
            "Columns count from the west and rows from the south, from 0. Move the place in the district's legend, or give it " +
            "a smaller building (see \"Adding a building\" in ARCHITECTURE.md).");
    }

    /// <summary>How far a building reaches beyond its lot, if it does, into each square that it enters or over the tile's edge.</summary>
    private string? Trespass(Site site)
    {
        if (Map.IsRoad(site.Column, site.Row)) return $"{Describe(site)} stands on the road";

        var (west, east) = Edges(site.Column, site.Lot.Span);
        var (south, north) = Edges(site.Row, site.Lot.Span);
        string[] into =
        [
            .. from corner in site.Outline.Corners
               let beyond = Math.Max(Math.Max(west - corner.X, corner.X - east), Math.Max(south - corner.Z, corner.Z - north))
               where beyond > Touching
               group beyond by (Column: TileMap.SquareAt(corner.X), Row: TileMap.SquareAt(corner.Z)) into square
               select Into(square.Key.Column, square.Key.Row, square.Max()),
        ];
        return into.Length > 0 ? $"{Describe(site)} {string.Join(", and ", into)}" : null;
    }

    private string Into(int? column, int? row, float beyond)
    {
        if (column is null || row is null) return Invariant($"reaches {beyond:0.0} over the edge of the tile");
        if (!Map.IsRoad(column.Value, row.Value))
            return Invariant($"reaches {beyond:0.0} into the lot of '{Map[column.Value, row.Value]}' at column {column}, row {row}");
        return beyond <= RoadSurface.PavementWidth
            ? Invariant($"stands {beyond:0.0} onto the pavement of the road at column {column}, row {row}")
            : Invariant($"reaches {beyond:0.0} across the pavement into the road at column {column}, row {row}");
    }

    private IEnumerable<string> Collisions()
    {
        for (int i = 0; i < sites.Count; i++)
        {
            for (int j = i + 1; j < sites.Count; j++)
            {
                var (one, other) = (sites[i], sites[j]);
                if (one.Lot.Joined && one.SameLotAs(other)) continue;
                float depth = one.Outline.DepthInto(other.Outline);
                if (depth > Touching) yield return Invariant($"{Describe(one)} runs {depth:0.0} into {Describe(other)}");
            }
        }
    }

    private string Describe(Site site)
    {
        char letter = Map[site.Column, site.Row];
        var lots = Map.IsRoad(site.Column, site.Row) ? design.District.Roads.Lots.ToArray() : design.District[letter];
        int number = Array.FindIndex(lots, lot => ReferenceEquals(lot, site.Lot)) + 1;
        string which = lots.Length > 1 ? $"lot {number} of '{letter}'" : $"'{letter}'";
        var place = site.Place.At;
        return Invariant($"{site.Building.Name} ({which}, placed at {place.X}, {place.Z}) at column {site.Column}, row {site.Row}");
    }

    private static (float From, float To) Edges(int first, int span)
    {
        var (middle, stretch) = TileMap.Measure(first, span);
        float half = stretch * span * Lot.Size / 2;
        return (middle - half, middle + half);
    }

    private sealed record Site(BuildingDesign Building, Outline Outline, Lot Lot, Lot.Place Place, int Column, int Row)
    {
        public bool SameLotAs(Site other) => (Column, Row) == (other.Column, other.Row);
    }
}
