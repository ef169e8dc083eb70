namespace Rumbleton.Game.Gameplay.Monster;

// The monster's frame. It always walks on; the player only turns it.
public sealed partial class PlayerController : IControllerListener
{
    private const float PropReach = 5;
    private const float Fade = 0.3f;

    private readonly Collider[] propsInReach = new Collider[16];
    private bool revived;

    public Animator playerAnimator = null!;

    /// <summary>The model: turned to the heading, and grown during a rampage.</summary>
    public SceneObject animationHolder = null!;
    public CharacterController characterController = null!;

    /// <summary>The beam that cows are drawn into, for a monster that has one.</summary>
    public SceneObject? abductionObject;
    public float invincibleTime = 2;

    public enum State { WALKING, ATTACKING, DEAD }

    public State state { get; private set; }

    /// <summary>The heading, in degrees clockwise from north.</summary>
    public float rotation { get; private set; }

    /// <summary>The game time at which the present invincibility began.</summary>
    public float invincibleTimer { get; internal set; }

    public Vector3 GetPlayerLocation() => Owner.Position;

    public SceneObject GetControllerTransform() => animationHolder;

    public void TutorialUpdate() => RampageColorUpdate();

    public void MyUpdate(MenuHUD hud, Light gameLight)
    {
        // A restart can hand a monster its first frame before the engine has started it.
        Begin();
        if (Time.Now > invincibleTimer + invincibleTime) GameData.invincible = false;
        RampageColorUpdate();
        UpdateTrails();

        if (GameData.playerHealth > 0)
        {
            UpdateRampage(hud, gameLight);
            Steer(hud);
        }
        else
        {
            characterController.DetectCollisions = false;
            if (state != State.DEAD) Die();
        }

        if (state != State.DEAD && !AttackAhead()) Walk();
    }

    void IControllerListener.OnControllerHit(Collider other)
    {
        if (other.Owner.Layer != GameLayers.PORTAL_LAYER) return;
        other.Owner.Get<Portal>().HitPortal();
        invincibleTimer = Time.Now;
        StartRoutine(PortalInvincibility());
    }

    /// <summary>Stands up where another monster fell, under the protection that its revive was given.</summary>
    internal void TakeOverFrom(PlayerController fallen)
    {
        Owner.Position = fallen.Owner.Position;
        animationHolder.LocalRotation = fallen.animationHolder.LocalRotation;
        rotation = animationHolder.LocalAngles.Y;
        invincibleTimer = fallen.invincibleTimer;
        revived = true;
    }

    protected override void OnStart() => Begin();

    private void Begin()
    {
        if (rigidBodies is not null) return;
        PrepareRagdoll();
        PrepareRampage();
        PrepareTrails();
        playerAnimator.Play(MonsterStates.Walking);
        GameData.rampageDuration = rampageDuration;
        if (!revived) GameData.invincible = false;
    }

    private void Steer(MenuHUD hud)
    {
        int turn = hud.IsLeftDown() ? -1 : hud.IsRightDown() ? 1 : 0;
        if (turn == 0 || !(NMenuManager.Manager.PlayingGame() || GameData.InControlsTutorial)) return;
        rotation += turn * turnSpeed * Time.Delta;
        animationHolder.LocalRotation = Rotations.Yaw(rotation);
    }

    private void Walk()
    {
        LeaveTrail();
        if (playerAnimator.State.Clip.Name.Contains("shop")) playerAnimator.CrossFade(MonsterStates.Walking, Fade);

        float speed = playerSpeed * (GameData.inRampage ? rampageSpeedMult : 1);
        characterController.SimpleMove(Rotations.Yaw(rotation).Rotate(new(0, 0, speed)));

        int count = Probe.Sphere(Owner.Position, PropReach, GameLayers.PropCollisionMask, propsInReach);
        for (int i = 0; i < count; i++) propsInReach[i].Owner.Get<PropPiece>().Attack(true, abductionObject);
    }

    private IEnumerator<Wait> PortalInvincibility()
    {
        GameData.invincible = true;
        yield return Wait.Seconds(2);
        GameData.invincible = false;
    }
}
