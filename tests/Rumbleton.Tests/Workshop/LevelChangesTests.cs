/*
 * Compares an earlier level export with the one in Now and checks the lines that
 * LevelChanges.Between gives.
 */
using Rumbleton.Workshop.Verbs;

namespace Rumbleton.Tests.Workshop;

public class LevelChangesTests
{
    private const string Now = """{"Tiles":[{"Name":"Mill","X":1},{"Name":"Barn","X":2},{"Name":"Well","X":3}]}""";

    /// <summary>
    /// In the second case Barn moves from 9 to 2, Well is new and Gate is gone, while Mill only
    /// changes place in the list and is not named. Text that is not JSON counts as no earlier
    /// export.
    /// </summary>
    [Theory]
    [InlineData("""{"Tiles":[{"Name":"Mill","X":1},{"Name":"Barn","X":2},{"Name":"Well","X":3}]}""", "no tile changed")]
    [InlineData("""{"Tiles":[{"Name":"Gate","X":0},{"Name":"Barn","X":9},{"Name":"Mill","X":1}]}""",
        "changed 1: Barn|added 1: Well|removed 1: Gate")]
    [InlineData("""{"Tiles":[{"Name":"Mill","X":1},{"Name":"Barn","X":2},{"Name":"Well","X":3,"Y":0}]}""", "changed 1: Well")]
    [InlineData(null, "every tile is new: 3")]
    [InlineData("<<<<<<< ours", "every tile is new: 3")]
    public void ATileIsNamedForEachWayThatTheNewExportDiffers(string? before, string lines) =>
        Assert.Equal(lines.Split('|'), LevelChanges.Between(before, Now));
}
