namespace Rumbleton.Content.Vehicles;

/// <summary>Puts a design and its rules together as a template.</summary>
internal static class VehicleWorks
{
    /// <summary>Light enough to be kicked a few lengths, heavy enough not to be blasted off the screen.</summary>
    private const float WreckMass = 1.1f;

    private const float NoiseRange = 95;
    private const float NoiseVolume = 0.35f;

    /// <summary>Out of every vehicle's senses and every blast's reach.</summary>
    private const int SkyLayer = 0;

    private static readonly PerLaunch<Material> Burnt = new(() => new("Burnt") { Colour = Colour.Hex(0x7A6E92), Outline = 0.16f });

    // Only the army is outlined, so that it stands out from the traffic.
    private static readonly PerLaunch<Material> Hostile = new(() => new("Hostile") { Outline = 0.24f });

    public static T Build<T>(VehicleDesign design, T vehicle) where T : Vehicle
    {
        Vector3 size = design.Size;
        vehicle.isHostile = vehicle is ArmedVehicle;
        vehicle.startMaterial = vehicle.isHostile ? Hostile.Value : Materials.Plain;
        vehicle.darkMaterial = Burnt.Value;
        vehicle.boxCollider = new() { Size = size, Centre = vehicle is Aircraft ? default : Vectors.Up * size.Y / 2 };

        var model = Model(design, vehicle.startMaterial);
        if (vehicle is ArmedVehicle armed) armed.spawnPoint = model.AddChild("Muzzle").Placed(design.Muzzle);
        if (vehicle is Aircraft aircraft) aircraft.rotor = model.FindChild(VehicleDesign.RotorName);

        var body = new RigidBody { IsKinematic = true, Mass = WreckMass, AngularDrag = 0.3f };
        var root = new SceneObject(design.Name, vehicle, vehicle.boxCollider, body, model, BlobShadow.Create(size.X + 1, size.Z + 1));
        // Weighted low, as a toy is, so that a wreck tumbles and then tends to settle on its wheels.
        var ballast = root.AddChild("Ballast").Placed(vehicle.boxCollider.Centre - Vectors.Up * size.Y / 5);
        root.Add(new gravityCenter { rb = body, centerOfGravity = ballast });
        if (design.Noise == Sounds.Siren) root.Add<NeeNaaw>();
        if (design.Noise is { } noise)
        {
            root.Add(new AudioSource { Clip = noise, Loop = true, PlayOnEnable = true, Range = NoiseRange, Volume = NoiseVolume, Enabled = false });
        }

        root.Layer = vehicle switch
        {
            PlaneVehicle => SkyLayer,
            ArmedVehicle => GameLayers.HOSTILE_VEHICLE_LAYER,
            _ => GameLayers.NON_HOSTILE_VEHICLE_LAYER,
        };
        return vehicle;
    }

    private static SceneObject Model(VehicleDesign design, Material material)
    {
        var body = design.Body.Shown(material);
        body.Name = VehicleDesign.BodyName;
        foreach (var piece in design.Pieces)
        {
            var shown = body.AddChild(piece.Mesh.Shown(material).Placed(piece.At));
            if (piece.Spin is { } spin) shown.Add(new RotateStuff { rotatePerUpdate = spin });
        }

        // The rules take a vehicle's front to be its -z.
        var model = new SceneObject("Model", body).Placed(0, turned: (0, 180, 0));
        if (design.Motion is { } motion) model.Add(Animator.Playing(motion));
        return model;
    }
}
