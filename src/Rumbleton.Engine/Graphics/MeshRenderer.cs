namespace Rumbleton.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    private Bounds worldBounds;
    private Mesh? measured;

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Multiplies the material's colour for this renderer alone. An opacity below 1 fades even a solid thing.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A slight shift in the world for each unit of the mesh's height. It is only drawn so: nothing else moves.</summary>
    public Vector3 Lean { get; set; }

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds
    {
        get
        {
            if (measured != Mesh) (worldBounds, measured) = (Mesh.Bounds.Transformed(Owner.ToWorld), Mesh);
            return worldBounds;
        }
    }

    /// <summary>Whether any running camera has it in view. This needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsPresent) return false;
            foreach (var camera in App.Current.Graphics.Cameras)
            {
                if (LayerMask.Holds(camera.CullingMask, Owner.Layer) && camera.Frustum.Touches(WorldBounds)) return true;
            }

            return false;
        }
    }

    public bool IsSeeThrough => Material.Shader.IsBlended || Material.Colour.A * Tint.A < 1;

    /// <summary>Those that would be drawn if the object were switched on in a scene. It may be a template.</summary>
    public static List<MeshRenderer> ShownBy(SceneObject subject) => subject.FindAllBelow<MeshRenderer>().FindAll(part => part.Enabled);

    /// <summary>The box around everything that an object shows.</summary>
    public static Bounds BoundsOf(SceneObject subject) =>
        ShownBy(subject).Aggregate(Bounds.Empty, (box, part) => box.Including(part.WorldBounds));

    protected internal override void OnPresenceChanged() => App.Current.Graphics.Meshes.Set(this, IsPresent);

    internal override void OnPlaceChanged() => measured = null;
}
