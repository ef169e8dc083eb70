namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>Swells and shrinks a police car's lights, one after the other.</summary>
public sealed class PoliceLights : Component
{
    public SceneObject[] Lights = null!;
    public float speed = 4;

    private const float FullScale = 2;

    private float phase;

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta * speed) % (2 * Lights.Length);
        for (int i = 0; i < Lights.Length; i++) Lights[i].LocalScale = new(i == (int)(phase / 2) ? FullScale * Scalar.PingPong(phase, 1) : 0);
    }
}
