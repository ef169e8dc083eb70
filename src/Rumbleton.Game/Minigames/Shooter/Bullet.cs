namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>One shot of a volley. It flies straight on until it strikes something or leaves the screen.</summary>
public sealed class Bullet : Component, IProjecile
{
    public float speed = 6, damageDeals = 1;

    private RigidBody body = null!;
    private Collider objCollider = null!;
    private Frustum planes;
    private Vector3 initialPos;
    private Quaternion initialRot = Quaternion.Identity;

    public event Action? Disabled;

    public float Speed { get => speed; set => speed = value; }
    public float DamageDeals { get => damageDeals; set => damageDeals = value; }

    public void Fire()
    {
        // Taken for each flight, as the window may have changed its shape since the last.
        planes = Camera.Main.Frustum;
        (initialPos, initialRot) = (Owner.LocalPosition, Owner.LocalRotation);
        body.Velocity = Owner.Forward * Speed;
    }

    public void Hit()
    {
        Disabled?.Invoke();
        Owner.Active = false;
    }

    public void Reset() => (Owner.LocalRotation, Owner.LocalPosition, body.Velocity) = (initialRot, initialPos, Vector3.Zero);

    public bool IsOffscreen() => !planes.Touches(objCollider.Bounds);

    public void CheckIfOffscreen()
    {
        if (IsOffscreen()) Hit();
    }

    protected override void OnCreated() => (body, objCollider) = (Owner.Get<RigidBody>(), Owner.Get<Collider>());

    protected override void OnUpdate() => CheckIfOffscreen();
}
