/*
 * Checks that GetSubmesh lifts one part out into a mesh of its own, with vertices renumbered and
 * wide indices only where needed. Numbered puts vertex i at (i, i, i), so a copied vertex shows
 * where it came from.
 */
namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class MeshExtensionTests
{
    [Fact]
    public void ASubMeshKeepsOnlyItsOwnVerticesAndTheAttributesThatThereAre()
    {
        var mesh = new Mesh("Two parts", Numbered(8) with
        {
            Normals = [.. Enumerable.Range(0, 8).Select(i => new Vector3(-i))],
            Uv3 = [.. Enumerable.Range(0, 8).Select(i => new Vector2(i))],
            SubMeshes = [[0, 1, 2], [7, 3, 7]],
        });
        var part = mesh.GetSubmesh(1)!;

        // Vertices are numbered by first use: 7 becomes 0 and 3 becomes 1, so 7, 3, 7 reads 0, 1,
        // 0.
        Assert.Equal([0, 1, 0], part.Geometry.Indices);
        Assert.Equal([new(7), new Vector3(3)], part.Data.Positions);
        Assert.Equal([new(-7), new Vector3(-3)], part.Data.Normals);
        Assert.Equal([new(7), new Vector2(3)], part.Data.Uv3);
        Assert.Empty(part.Data.Colours);
        Assert.Equal((null, null), (mesh.GetSubmesh(-1), mesh.GetSubmesh(2)));
    }

    /// <summary>
    /// The highest indices are 65,534, which fits in 16 bits, and 65,537, which does not.
    /// </summary>
    [Theory]
    [InlineData(65_535, false)]
    [InlineData(65_538, true)]
    public void IndicesWidenOnlyWhenTheyMust(int count, bool wide) =>
        Assert.Equal(wide, new Mesh("Large", Numbered(count)).GetSubmesh(0)!.Data.WideIndices);

    private static MeshData Numbered(int count) =>
        new() { Positions = [.. Enumerable.Range(0, count).Select(i => new Vector3(i))], SubMeshes = [[.. Enumerable.Range(0, count)]] };
}
