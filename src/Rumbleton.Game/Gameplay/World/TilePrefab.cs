/*
 * Turns a tile design into one JSON object that holds its name, threat range, zone, road codes and
 * pieces. GetJson writes the settings first, then has AppendPieces find each kind of piece below
 * the owner and join the JSON that the pieces give. All of it goes into one builder, so the order
 * of the calls is the order of the keys.
 */
using System.Text;
using static Rumbleton.Game.Foundation.SharedLib.LTUtility.JSONParsing;

namespace Rumbleton.Game.Gameplay.World;

/// <summary>The settings of a tile design, on the object that its pieces stand under.</summary>
public sealed class TilePrefab : Component
{
    public TileData.TileArea zone;
    public bool isStartTile;
    public float minThreatLevel;
    public float maxThreatLevel = 1000;
    public int northRoads, southRoads, eastRoads, westRoads;

    /// <summary>This design's entry in the level data.</summary>
    public string GetJson()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", Owner.Name, json);
        // The comma is appended while the arguments are evaluated, so it lands ahead of the pair.
        AppendKeyValueJSONPair("StartTile", isStartTile, json.Append(','));
        AppendKeyValueJSONPair("MinThreatLevel", minThreatLevel, json.Append(','));
        AppendKeyValueJSONPair("MaxThreatLevel", maxThreatLevel, json.Append(','));
        AppendKeyValueJSONPair("Zone", zone.ToString(), json.Append(','));
        AppendKeyValueJSONPair("NorthRoads", northRoads, json.Append(','));
        AppendKeyValueJSONPair("SouthRoads", southRoads, json.Append(','));
        AppendKeyValueJSONPair("EastRoads", eastRoads, json.Append(','));
        AppendKeyValueJSONPair("WestRoads", westRoads, json.Append(','));
        AppendPieces<GroundPiece>("Ground", json);
        AppendPieces<BuildingPiece>("Buildings", json);
        AppendPieces<PropPiece>("Props", json);
        return json.Append('}').ToString();
    }

    /// <summary>
    /// Each array brings its own leading comma, so a pair must already stand before it. With no
    /// pieces of the type, the key still appears with an empty array.
    /// </summary>
    private void AppendPieces<T>(string key, StringBuilder json) where T : TilePiece =>
        json.Append($",\"{key}\":[").AppendJoin(',', Owner.FindAllBelow<T>().Select(piece => piece.GetJson())).Append(']');
}
