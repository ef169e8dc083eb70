/*
 * Switches one shared set of materials between the snow and the diffuse shader, and the snowfall
 * object with them. Whatever is drawn with these materials changes at once, with no list of
 * objects to visit.
 */
namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Brings winter to the world's shared materials, and takes it away again.</summary>
public sealed class MaterialManager : Component
{
    private const float SnowCover = 0.8f;

    public SceneObject snowParticleManager = null!;
    public Texture snowTexture = null!;
    public Material[] gameMaterials = [];

    public static MaterialManager Instance { get; private set; } = null!;

    protected override int StartOrder => -100;

    public void EnableSnow()
    {
        foreach (var material in gameMaterials)
        {
            material.Shader = Shader.Snow;
            material.Textures["_SnowTexture"] = snowTexture;
            material.Floats["_BlendAlpha"] = SnowCover;
        }

        snowParticleManager.Active = true;
    }

    public void DisableSnow()
    {
        // The snow texture and cover stay set on the materials; EnableSnow writes both again.
        foreach (var material in gameMaterials) material.Shader = Shader.Diffuse;
        snowParticleManager.Active = false;
    }

    /// <summary>
    /// Instance is null until this has run, so callers must come later.
    /// </summary>
    protected override void OnStart() => Instance = this;
}
