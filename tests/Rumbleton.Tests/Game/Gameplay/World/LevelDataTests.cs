/*
 * Checks the route of tile designs from exporter to JSON text and from there to tile data. The
 * constant Level ties both ends together: it is the text the exporter must write for one Design
 * and the text the reader must understand. Further tests damage that text to see how errors are
 * reported, and check the number and vector helpers below it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using static Rumbleton.Game.Foundation.SharedLib.LTUtility.JSONParsing;

namespace Rumbleton.Tests.Game.Gameplay.World;

public sealed class LevelDataTests
{
    private const string Level =
        """{"Tiles":[{"Name":"Square","StartTile":"True","MinThreatLevel":0,"MaxThreatLevel":1000,"Zone":"City","NorthRoads":1""" +
        ""","SouthRoads":3,"EastRoads":2,"WestRoads":4,"Ground":[{"Name":"Slab","X":1.5,"Y":1E-05,"Z":-2,"RX":0,"RY":89,"RZ":0""" +
        ""","SX":1,"SY":1,"SZ":1}],"Buildings":[{"Name":"Hut","X":0,"Y":0,"Z":0,"RX":0,"RY":90.5,"RZ":0,"SX":1,"SY":1,"SZ":1}],"Props":[]}]}""";

    [Fact]
    public void TheExporterWritesActivePiecesInChunksOfFiftyWhateverTheCulture()
    {
        var exporter = new LevelExporter { tiles = [.. Enumerable.Range(0, 51).Select(_ => Design())] };
        // German writes decimals with a comma, which would break the JSON if the exporter followed
        // the culture.
        using var game = Bare.Launch(new LaunchOptions { Culture = CultureInfo.GetCultureInfo("de-DE") });
        SceneObject.Spawn().Add(exporter);
        game.Step();

        string[] chunks = [.. game.LogLines.Where(line => line.StartsWith("{\"Tiles\""))];
        // Each design is read in four turns, so entries divided by four give designs: 51 are split
        // into 50 and 1.
        Assert.Equal([50, 1], chunks.Select(chunk => Read(chunk).Count / 4));
        Assert.Equal(Level, chunks[1]);
        Assert.True(TWFile.Exists("Assets/Resources/JSON/LevelData.json"));
    }

    [Fact]
    public void ADesignIsReadInFourTurnsOfWhichTwoMayStartARun()
    {
        var variants = Read(Level);

        Assert.Equal(
            [(0, true, 1, 2, 3, 4), (180, true, 3, 4, 1, 2), (90, false, 4, 1, 2, 3), (270, false, 2, 3, 4, 1)],
            variants.Select(v => ((int)v.tileRotation, v.isStartTile, v.northRoads, v.eastRoads, v.southRoads, v.westRoads)));
        // The ground piece's 89 degrees are read as 90, while the building keeps its 90.5. In this
        // variant, turned by 90, the location is still the one in the text.
        Assert.Equal((new Vector3(1.5f, 1e-5f, -2), 90), (variants[2].groundInfo[0].location, variants[2].groundInfo[0].rotation.Y));
        Assert.Equal(90.5f, variants[2].buildingInfo[0].rotation.Y);
    }

    /// <summary>
    /// Each row swaps one fragment of the sound text for a damaged one. The message names the tile,
    /// or its number counted from 1 when the name itself is missing.
    /// </summary>
    [Theory]
    [InlineData("\"EastRoads\":2,", "", "Town, tile \"Square\": the key \"EastRoads\" is missing")]
    [InlineData("\"NorthRoads\":1", "\"NorthRoads\":1.5", "Town, tile \"Square\": the key \"NorthRoads\" is not a whole number")]
    [InlineData("\"X\":1.5", "\"X\":\"1,5\"", "Town, tile \"Square\": the key \"X\" is not a number")]
    [InlineData("\"True\"", "\"Yes\"", "Town, tile \"Square\": the key \"StartTile\" is not True or False")]
    [InlineData("\"Hut\"", "\"Palace\"", "Town, tile \"Square\": the key \"Name\" asks for the unknown piece \"Palace\"")]
    [InlineData("\"Name\":\"Square\",", "", "Town, tile number 1: the key \"Name\" is missing")]
    [InlineData("}]}", "", "Town is not JSON")]
    public void MalformedDataIsRefusedWithItsFileTileAndKey(string sound, string damaged, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => Read(Level.Replace(sound, damaged))).Message);

    /// <summary>
    /// Seven significant digits: 359.99997 becomes 360, and from eight digits before the point the
    /// exponent form takes over.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(359.99997f, "360")]
    [InlineData(1234566.5f, "1234567")]
    [InlineData(12345678f, "1.234568E+07")]
    public void FloatsAreWrittenToSevenDigits(float value, string text)
    {
        var json = new StringBuilder();
        AppendKeyValueJSONPair("N", value, json);
        Assert.Equal($"\"N\":{text}", json.ToString());
    }

    [Fact]
    public void AVectorComesBackToTwoDecimalsAndAMissingKeyAsTheDefault()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("V", new Vector3(1.5f, -0.125f, 100), json);
        var node = JsonNode.Parse(json.Append('}').ToString());

        // The middle value lies halfway between two hundredths and goes away from zero: -0.125
        // becomes -0.13.
        Assert.Equal(new Vector3(1.5f, -0.13f, 100), SafeParse(node, "V", Vector3.Zero));
        Assert.Equal(7, SafeParse(node, "Count", 7));
        Assert.Throws<FormatException>(() => JSONToVec3("1,2"));
    }

    /// <summary>
    /// Only Slab and Hut are known pieces, so any other name in the text is refused.
    /// </summary>
    private static List<TileData> Read(string text) => new LevelReader("Town", name => name is "Slab" or "Hut").Read(text);

    /// <summary>
    /// The tile takes its name from the scene object, but pieces take theirs from the component:
    /// Slab, not A. The ground's 89.9 degrees are written as 89, and the inactive prop is left out,
    /// hence the empty Props list.
    /// </summary>
    private static TilePrefab Design() => new SceneObject(
        "Square",
        new SceneObject("A", new GroundPiece { name = "Slab" })
        {
            LocalPosition = new(1.5f, 1e-5f, -2),
            LocalAngles = new(0, 89.9f, 0)
        },
        new SceneObject("B", new BuildingPiece { name = "Hut" }) { LocalAngles = new(0, 90.5f, 0) },
        new SceneObject("C", new PropPiece { name = "Hidden" }) { Active = false })
        .Add(new TilePrefab
        {
            zone = TileData.TileArea.City,
            isStartTile = true,
            northRoads = 1,
            eastRoads = 2,
            southRoads = 3,
            westRoads = 4
        });
}
