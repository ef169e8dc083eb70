namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>Gives a rig the bodies and joints that it falls with.</summary>
internal static class Ragdoll
{
    private const float TrunkMass = 8, LimbMass = 1.6f;
    private const float Swing = 55;

    /// <summary>Answers the trunk. Only it and the limbs that hang straight from it go limp; smaller bones ride on those.</summary>
    public static RigidBody Fit(Rig rig)
    {
        var trunk = Loosen(rig[Bones.Body], TrunkMass);
        foreach (var limb in rig.Limbs.Where(bone => bone != trunk.Owner && !rig.Limbs.Any(other => IsBetween(other, bone, trunk.Owner))))
        {
            Loosen(limb, LimbMass);
            limb.Add(new BallJoint { Connected = trunk, SwingLimit = Swing });
        }

        return trunk;
    }

    private static bool IsBetween(SceneObject other, SceneObject bone, SceneObject trunk) => other != bone && other != trunk && bone.IsWithin(other);

    private static RigidBody Loosen(SceneObject bone, float mass)
    {
        bone.Add(new BoxCollider { Enabled = false });
        bone.Add<FitToMesh>();
        return bone.Add(new RigidBody { IsKinematic = true, Mass = mass, Drag = 0.3f, AngularDrag = 1 });
    }

    /// <summary>Sizes a limb's collider when the monster comes alive, so that a template never has to build its meshes.</summary>
    private sealed class FitToMesh : Component
    {
        // Rounded shapes do not reach the corners of their box.
        private const float Snug = 0.8f;

        protected override void OnCreated()
        {
            var (shape, box) = (Owner.Get<MeshRenderer>().Mesh.Bounds, Owner.Get<BoxCollider>());
            (box.Centre, box.Size) = (shape.Centre, shape.Size * Snug);
            // Weighted high and to the back, so that it keels over face up instead of sitting where it stood.
            if (Owner.Name == Bones.Body) Owner.Get<RigidBody>().CentreOfMass = shape.Centre + shape.Size * new Vector3(0, 0.25f, -0.4f);
        }
    }
}
