namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>A puff that a monster leaves behind, which shrinks away. The monster drives it.</summary>
public sealed class TrailParticle : Component
{
    public float lifeTime = 1;

    private float life;

    public void Reset()
    {
        life = 0;
        Owner.LocalScale = Vector3.One;
    }

    /// <summary>One frame of shrinking; false once nothing is left.</summary>
    public bool MyUpdate()
    {
        life += Time.Delta / lifeTime;
        Owner.LocalScale = new(Math.Max(0, 1 - life));
        return life < 1;
    }
}
