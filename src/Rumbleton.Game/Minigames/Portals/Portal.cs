/*
 * Takes a portal through one visit: ResetPortal opens it, and a touch by something on
 * collisionLayer makes HitPortal mark it and hand it to the PortalManager. HitPortal does not
 * close it but only raises shouldDisablePortal, and OnPresenceChanged starts the delayed closing
 * when the portal is next present. SetOpen keeps animation, picture, collider and pointer in step.
 */
namespace Rumbleton.Game.Minigames.Portals;

/// <summary>A gate in the city that leads to a mini-game. It is closed, open, or entered and about to close.</summary>
public class Portal : Component, ITriggerListener
{
    public const string OpenTrigger = "OpenPortal", CloseTrigger = "ClosePortal";

    public int collisionLayer = GameLayers.PLAYER_LAYER;
    public string targetScene = "";
    public Animator portalPlaneAnim = null!;
    public MeshRenderer? portalRenderTexture;
    public Collider portalCollider = null!;
    public SceneObject portalPointer = null!;
    public Colour PortalColor;

    private const float SecondsBeforeClosing = 0.25f;

    private bool shouldDisablePortal;
    private Routine? closing;

    public bool beenHit { get; private set; }

    public bool IsOpen => portalCollider.IsRunning && !beenHit;

    public virtual string TargetScene { get => targetScene; set => targetScene = value; }

    private static PortalManager portalManager => NMenuManager.Manager.portalManager;

    public void HitPortal()
    {
        if (beenHit || !portalManager.CanEnter) return;
        beenHit = true;
        portalManager.PortalHit(this);
        shouldDisablePortal = true;
        portalPointer.Active = false;
    }

    public void HidePortal() => SetOpen(false);

    public void ResetPortal()
    {
        // A closing still waiting out its quarter second would otherwise shut the portal just
        // after it was reopened here.
        closing?.Stop();
        beenHit = false;
        SetOpen(true);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == collisionLayer) HitPortal();
    }

    protected override void OnStart() => HidePortal();

    protected override void OnPresenceChanged()
    {
        if (!IsPresent || !shouldDisablePortal) return;
        // Lowered at once, so that later changes of presence do not start another closing for the
        // same hit.
        shouldDisablePortal = false;
        closing = StartRoutine(DisablePortal());
    }

    private IEnumerator<Wait> DisablePortal()
    {
        yield return Wait.Seconds(SecondsBeforeClosing);
        HidePortal();
    }

    private void SetOpen(bool open)
    {
        // One that is shut already would spring open to play its closing.
        if (open || portalCollider.Enabled) portalPlaneAnim.SetTrigger(open ? OpenTrigger : CloseTrigger);
        portalRenderTexture?.Enabled = open;
        // Has to follow the choice of trigger above, which reads the collider's old state to tell
        // whether the portal was open.
        portalCollider.Enabled = portalPointer.Active = open;
    }
}
