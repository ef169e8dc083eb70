namespace Rumbleton.Content.Effects;

/// <summary>Turns styles into objects that play when they are switched on.</summary>
public static class Effect
{
    /// <summary>An object that emits the first style, with a child for each of the others.</summary>
    public static SceneObject Of(string name, params ParticleStyle[] layers) =>
        new(name, [new ParticleSystem { Style = layers[0] }, .. layers.Skip(1).Select(Layer)]);

    public static SceneObject Layer(ParticleStyle style) => new(style.Mesh.Name, new ParticleSystem { Style = style });

    /// <summary>Adds styles that are emitted from another place.</summary>
    public static SceneObject And(this SceneObject effect, Xyz at, params ParticleStyle[] layers) =>
        effect.With([.. layers.Select(style => Layer(style).Placed(at))]);

    public static SceneObject With(this SceneObject effect, params ScenePart[] parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child) effect.AddChild(child);
            else effect.Add((Component)part);
        }

        return effect;
    }

    public static SceneObject Sounding(this SceneObject effect, AudioClip clip, float volume = 1) =>
        effect.With(new AudioClipOnAwake { clip = clip, volume = volume });

    /// <summary>Says what becomes of the object once it has played out.</summary>
    public static SceneObject Then(this SceneObject effect, Afterwards afterwards)
    {
        effect.Get<ParticleSystem>().Afterwards = afterwards;
        return effect;
    }
}
