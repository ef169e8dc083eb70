namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>
/// A monster's bones, each turning about a pivot and carrying a rigid mesh. Pivots and shapes are all given where they are on
/// the standing monster, so a bone's shapes need no thought for its parent.
/// </summary>
public sealed class Rig
{
    private const float OutlineWidth = 0.26f;

    private readonly Dictionary<string, Mesh> meshes;
    private readonly Dictionary<string, SceneObject> parts = [];
    private readonly List<SceneObject> bones = [];

    /// <param name="meshes">Where the meshes are kept, so that every rig of one design shares them.</param>
    internal Rig(string name, Dictionary<string, Mesh> meshes)
    {
        this.meshes = meshes;
        Material = new(name) { ColourGlows = true, Outline = OutlineWidth, Silhouette = Violet.Darker(0.3f).WithAlpha(0.75f) };
        parts[Bones.Root] = Holder.AddChild(Bones.Root);
    }

    /// <summary>The whole model, which the game turns to the monster's heading.</summary>
    public SceneObject Holder { get; } = new("Model");

    public Material Material { get; }

    /// <summary>Below 1, cuts every bone more coarsely, to keep an ornate monster as cheap to draw as a plain one.</summary>
    public double Smoothness { get; set; } = 1;

    /// <summary>The bones that carry a mesh, parents first.</summary>
    internal IReadOnlyList<SceneObject> Limbs => bones;

    /// <summary>A bone or a point, by name.</summary>
    public SceneObject this[string name] => parts[name];

    public void Bone(string name, string parent, Xyz pivot, Action<Model> describe) => AddBone(name, parent, pivot, describe, side: 1);

    /// <summary>The right bone of a pair as described, at +x, and the left as its mirror image. The parent may be a pair too.</summary>
    public void Pair(string name, string parent, Xyz pivot, Action<Model> describe) =>
        OnBothSides(name, parent, (sided, sidedParent, side) => AddBone(sided, sidedParent, pivot, describe, side));

    /// <summary>Marks a place on a bone, or makes a bone that carries only other bones.</summary>
    public SceneObject Point(string name, string bone, Xyz at) => Attach(bone, at, new(name));

    public void PointPair(string name, string bone, Xyz at) =>
        OnBothSides(name, bone, (sided, sidedBone, side) => Point(sided, sidedBone, at.Vector * new Vector3(side, 1, 1)));

    /// <summary>Hangs something on a bone, where clips can find it by its name.</summary>
    public SceneObject Attach(string bone, Xyz at, SceneObject thing)
    {
        parts[bone].AddChild(thing).Position = at;
        return parts[thing.Name] = thing;
    }

    internal SceneObject PointOrFront(string name) => parts.GetValueOrDefault(name) ?? Point(name, Bones.Root, (0, 7, 10));

    private void OnBothSides(string name, string parent, Action<string, string, int> add)
    {
        add(Kit.Motion.Pair.Right(name), parts.ContainsKey(parent) ? parent : Kit.Motion.Pair.Right(parent), 1);
        add(Kit.Motion.Pair.Left(name), parts.ContainsKey(parent) ? parent : Kit.Motion.Pair.Left(parent), -1);
    }

    private void AddBone(string name, string parent, Vector3 pivot, Action<Model> describe, int side)
    {
        var mirror = new Vector3(side, 1, 1);
        if (!meshes.TryGetValue(name, out var mesh))
        {
            meshes[name] = mesh = Model.Mesh(name, m =>
            {
                m.Smoothness = Smoothness;
                m.At(-pivot * mirror, () => describe(m), scaled: mirror);
            }, Detail.Fine);
        }

        bones.Add(Attach(parent, pivot * mirror, mesh.Shown(Material)));
    }
}
