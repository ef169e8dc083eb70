namespace Rumbleton.Game.Gameplay.Monster;

// The monster's own material, and the light and weather that it brings to the world.
public sealed partial class PlayerController
{
    public Material material = null!;

    /// <summary>The shader that the material has in the world; screens give it another.</summary>
    public string? shaderName = Shader.Diffuse.Name;
    public bool enableSnow;
    public Vector3 lightRotation = new(25, 310, 0);
    public Colour lightColor = Colour.White;
    public float lightIntensity = Light.Daylight;
    public bool rampagelight;
    public Colour rampageLightColor = Colour.White;
    public float rampageLightIntensity = Light.Daylight;

    public void ResetShader(Light gameLight)
    {
        if (shaderName is not null) material.Shader = Shader.Named(shaderName);
        SetLight(gameLight, lightColor, lightIntensity);
    }

    public void SetRampageShader(Light gameLight)
    {
        if (rampagelight) SetLight(gameLight, rampageLightColor, rampageLightIntensity);
    }

    public void SetShaders()
    {
        if (enableSnow) MaterialManager.Instance.EnableSnow();
        else MaterialManager.Instance.DisableSnow();
        Owner.Find<AudioSource>()?.Mute = false;
    }

    private void SetLight(Light gameLight, Colour colour, float intensity) =>
        (gameLight.Owner.LocalAngles, gameLight.Colour, gameLight.Intensity) = (lightRotation, colour, intensity);
}
