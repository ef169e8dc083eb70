namespace Rumbleton.Content.Kit;

/// <summary>The materials that most things share. Colour is in the meshes, so a handful serves the whole game.</summary>
public static class Materials
{
    private static readonly PerLaunch<Material> SharedScenery = new(() => new("Scenery"));
    private static readonly PerLaunch<Material> SharedGround = new(() => new("Ground") { DrawOrder = 100 });
    private static readonly PerLaunch<Material> SharedRoad = new(() => new("Road") { DrawOrder = 100 });
    private static readonly PerLaunch<Material> SharedPlain = new(() => new("Plain"));
    private static readonly PerLaunch<Material> SharedInked = new(() => new("Inked") { Outline = 0.16f });
    private static readonly PerLaunch<Material> SharedFlat = new(() => new("Flat") { Shader = Shader.Flat });
    private static readonly PerLaunch<Material> SharedTranslucent = new(() => new("Translucent") { Shader = Shader.Translucent });

    /// <summary>Buildings and props. Snow settles on it.</summary>
    public static Material Scenery => SharedScenery.Value;

    /// <summary>Grass and pavement, drawn after what stands on them. Snow settles on it.</summary>
    public static Material Ground => SharedGround.Value;

    /// <summary>Like the ground, but kept clear of snow.</summary>
    public static Material Road => SharedRoad.Value;

    /// <summary>Lit, and never snowed on.</summary>
    public static Material Plain => SharedPlain.Value;

    /// <summary>Lit, with an ink outline that suits things a few units across.</summary>
    public static Material Inked => SharedInked.Value;

    public static Material Flat => SharedFlat.Value;
    public static Material Translucent => SharedTranslucent.Value;

    public static Material[] Snowable => [Scenery, Ground];
}
