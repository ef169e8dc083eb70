namespace Rumbleton.Engine.Particles;

/// <summary>The particles that a view shows, gathered by mesh and blending so that each group is one instanced draw.</summary>
public sealed class ParticleBatches
{
    public Dictionary<(Mesh Mesh, Blending Blending), List<ParticlePose>> Groups { get; } = [];

    /// <summary>Places are relative to the view's origin.</summary>
    public void Collect(DrawList view)
    {
        foreach (var group in Groups.Values) group.Clear();
        foreach (var system in ParticleSystem.Live)
        {
            if (!LayerMask.Holds(view.CullingMask, system.Owner.Layer) || !view.Frustum.Touches(system.Bounds)) continue;

            var key = (system.Mesh ?? system.Style.Mesh, system.Style.Blending);
            if (!Groups.TryGetValue(key, out var poses)) Groups[key] = poses = [];
            for (int i = 0; i < system.Count; i++)
            {
                var pose = system.Pose(i, view.Lens.Rotation);
                if (!view.Frustum.Touches(Bounds.Around(pose.Position, new(2 * pose.Size.Length())))) continue;
                poses.Add(pose with { Position = pose.Position - view.Origin });
            }
        }
    }
}
