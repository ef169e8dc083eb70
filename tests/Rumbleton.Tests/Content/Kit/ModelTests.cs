/*
 * Checks the modelling kit by measuring the meshes it makes. A table pairs each solid with the
 * volume that arithmetic gives it, and the volume summed from the mesh's triangles must come close
 * at both ends of its detail. A second test measures how far a coloured patch lies from the centre
 * of its ball.
 */
using Rumbleton.Content.Kit.Modelling;

namespace Rumbleton.Tests.Content.Kit;

public class ModelTests
{
    private static readonly Colour Any = Colour.White;

    /// <summary>
    /// Volumes are worked out by hand for the plain shape. The capsule is a cylinder 9 long plus a
    /// ball of radius 4, which adds 16 / 3 to the length; the tube's round ends add 4 to its 40 in
    /// the same way. The slab is a 20 by 20 square less a 10 by 10 corner, hence 300.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Describe, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Any, (1, 2, 3), (4, 6, 8), round: 0.1), 4 * 6 * 8),
        ["ball"] = (m => m.Ball(Any, (5, 0, 0), (8, 10, 12)), Math.PI / 6 * 8 * 10 * 12),
        ["cylinder"] = (m => m.Cylinder(Any, (0, 0, 0), (6, 8, 0), 4), Math.PI * 16 * 10),
        ["capsule"] = (m => m.Capsule(Any, (0, 9, 0), (0, 0, 0), 4), Math.PI * 16 * (9 + 16 / 3.0)),
        ["tube"] = (m => m.Tube(Any, 3, 3, (0, 0, 0), (0, 0, 20), (0, 0, 40)), Math.PI * 9 * (40 + 4)),
        ["concave slab"] = (m => m.Slab(Any, 0, 4, (0, 0), (0, 20), (10, 20), (10, 10), (20, 10), (20, 0)), 300 * 4),
        ["mirrored, striped box"] = (m => m.Box(Any, (9, 0, 0), 4, round: 0.1).Stripes(Colour.Red, 2).Mirrored(), 2 * 64),
    };

    public static TheoryData<string, bool> SolidNames
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (string name in Solids.Keys) data.Add(name, false);
            foreach (string name in Solids.Keys) data.Add(name, true);
            return data;
        }
    }

    // A hole or a triangle that faces inward shows as missing volume.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_even_when_coarse(string name, bool coarse)
    {
        var mesh = Model.Mesh(name, Solids[name].Describe, Detail.Fine);
        var (vertices, indices) = mesh.SeenAt(coarse ? 0 : float.MaxValue).Geometry;

        // Every corner that is kept is lit and stored, so none may be left over.
        Assert.Equal(vertices.Length, indices.Distinct().Count());

        // Sums the signed volumes of the tetrahedra between each triangle and one common point.
        // The shift by 7 takes that point off planes through the origin, where a missing triangle
        // would count for zero and go unnoticed.
        double volume = indices.Chunk(3).Sum(corners => Vector3.Dot(
            vertices[corners[0]].Position + new Vector3(7),
            Vector3.Cross(vertices[corners[1]].Position + new Vector3(7), vertices[corners[2]].Position + new Vector3(7))) / 6);

        // The range reaches further down than up because flat facets and rounded edges cut volume
        // away from the ideal shape.
        Assert.InRange(volume / Solids[name].Volume, 0.93, 1.01);
    }

    [Fact]
    public void A_patch_lies_just_above_the_surface_even_where_it_overhangs()
    {
        var vertices = Model.Mesh("Ball", m => m.Ball(Any, 0, 10).Even().Patch(Colour.Red, (3, 0), (8, 4)), Detail.Fine).Geometry.Vertices;

        var patch = vertices.Where(vertex => vertex.Colour == Colour.Red.Packed).ToList();

        // Assert.All passes on an empty list, so a patch that was not drawn has to be caught here.
        Assert.NotEmpty(patch);
        // The ball is 10 across, so its surface lies 5 from the centre.
        Assert.All(patch, vertex => Assert.InRange(vertex.Position.Length(), 4.95f, 5.15f));
    }
}
