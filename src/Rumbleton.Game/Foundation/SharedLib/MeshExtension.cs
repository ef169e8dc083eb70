/*
 * Copies one sub-mesh, with just its vertices, into a new mesh of the same name. GetSubmesh loads
 * the mesh's attributes into one Vertices and starts a second one empty. As it walks the triangle
 * indices, Add appends each vertex on first sight and gives its new index, and AssignTo then turns
 * the filled lists into the new mesh's arrays.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Cuts a sub-mesh out into a mesh of its own.</summary>
public static class MeshExtension
{
    /// <summary>Just the vertices that the sub-mesh uses, in order of first use. Null for an index out of range.</summary>
    public static Mesh? GetSubmesh(this Mesh aMesh, int aSubMeshIndex)
    {
        if (aSubMeshIndex < 0 || aSubMeshIndex >= aMesh.Data.SubMeshes.Length) return null;

        Vertices source = new(aMesh), target = new();
        var renumbered = new Dictionary<int, int>();
        // ConvertAll goes through the indices in order and the dictionary remembers those already
        // copied, so 7, 5, 7, 9 becomes 0, 1, 0, 2 and shared vertices stay shared.
        int[] triangles = Array.ConvertAll(
            aMesh.Data.SubMeshes[aSubMeshIndex],
            old => renumbered.TryGetValue(old, out int index) ? index : renumbered[old] = target.Add(source, old));

        var data = new MeshData { SubMeshes = [triangles] };
        target.AssignTo(data);
        return new(aMesh.Name, data);
    }

    /// <summary>A list for each attribute that a mesh has.</summary>
    private sealed class Vertices
    {
        private List<Vector3>? verts = [], normals;
        private List<Vector2>? uv1, uv2, uv3, uv4;
        private List<Vector4>? tangents;
        private List<uint>? colors;
        private List<BoneWeights>? boneWeights;

        public Vertices() { }

        public Vertices(Mesh aMesh)
        {
            var data = aMesh.Data;
            (verts, normals, tangents) = (CreateList(data.Positions), CreateList(data.Normals), CreateList(data.Tangents));
            (uv1, uv2, uv3, uv4) = (CreateList(data.Uv), CreateList(data.Uv2), CreateList(data.Uv3), CreateList(data.Uv4));
            (colors, boneWeights) = (CreateList(data.Colours), CreateList(data.BoneWeights));
        }

        /// <summary>Appends another's vertex, and answers the index that it has here.</summary>
        public int Add(Vertices aOther, int aIndex)
        {
            // Read before the copies below lengthen the list. Each attribute present grows by one
            // per call, so an index means the same vertex in all of them.
            int index = verts?.Count ?? 0;
            Copy(ref verts, aOther.verts, aIndex);
            Copy(ref uv1, aOther.uv1, aIndex);
            Copy(ref uv2, aOther.uv2, aIndex);
            Copy(ref uv3, aOther.uv3, aIndex);
            Copy(ref uv4, aOther.uv4, aIndex);
            Copy(ref normals, aOther.normals, aIndex);
            Copy(ref tangents, aOther.tangents, aIndex);
            Copy(ref colors, aOther.colors, aIndex);
            Copy(ref boneWeights, aOther.boneWeights, aIndex);
            return index;
        }

        public void AssignTo(MeshData aTarget)
        {
            // With 65,535 vertices the highest index is 65,534, which fits 16 bits; one vertex
            // more switches to wide indices.
            aTarget.WideIndices = verts?.Count > ushort.MaxValue;
            (aTarget.Positions, aTarget.Normals, aTarget.Tangents) = ([.. verts ?? []], [.. normals ?? []], [.. tangents ?? []]);
            (aTarget.Uv, aTarget.Uv2, aTarget.Uv3, aTarget.Uv4) = ([.. uv1 ?? []], [.. uv2 ?? []], [.. uv3 ?? []], [.. uv4 ?? []]);
            (aTarget.Colours, aTarget.BoneWeights) = ([.. colors ?? []], [.. boneWeights ?? []]);
        }

        /// <summary>
        /// Null marks an attribute that the mesh lacks: Copy then skips it, and AssignTo writes an
        /// empty array.
        /// </summary>
        private static List<T>? CreateList<T>(T[] aSource) => aSource.Length == 0 ? null : [.. aSource];

        private static void Copy<T>(ref List<T>? aDest, List<T>? aSource, int aIndex)
        {
            if (aSource is not null) (aDest ??= []).Add(aSource[aIndex]);
        }
    }
}
