namespace Rumbleton.Game.Minigames.Portals;

/// <summary>Keeps an arrow on its portal, or at the edge of the screen on the way to it.</summary>
public sealed class PortalPointer : Component
{
    public UiRect rectTransform = null!;

    /// <summary>Has no effect.</summary>
    public Vector2 uiOffset;
    public UiRect pointerImageTran = null!;
    public SceneObject pointerTran = null!;
    public float maxDistanceToShowFrom = 400;

    private const float FarthestAim = 300;
    private const float ShareOfScreen = 0.89f;

    protected override void OnStart()
    {
        pointerTran.SetParent(rectTransform.Owner, keepWorldPlace: false);
        pointerTran.LocalPosition = Vector3.Zero;
        pointerTran.LocalScale = pointerImageTran.Owner.LocalScale = Vector3.One;
    }

    // The arrow lives on the canvas, so it would stay up when its portal is put away.
    protected override void OnDisabled() => pointerImageTran.Owner.Active = false;

    protected override void OnLateUpdate()
    {
        if (GameData.playerState != PlayerState.PLAYING || Camera.FindMain() is not { } camera)
        {
            pointerImageTran.Owner.Active = false;
            return;
        }

        Vector3 eye = camera.Owner.Position, portal = Owner.Position;
        pointerImageTran.Owner.Active = Vector3.Distance(eye, portal) - MathF.Abs(eye.Y - portal.Y) <= maxDistanceToShowFrom;

        var inView = camera.WorldToViewport(Vectors.MoveTowards(eye, portal, FarthestAim)).AsVector2();
        var limit = rectTransform.Size * ShareOfScreen / 2;
        var place = Vector2.Clamp((inView - new Vector2(0.5f)) * rectTransform.SizeDelta, -limit, limit);
        pointerImageTran.AnchoredPosition = place;
        pointerImageTran.Owner.LocalAngles = new(0, 0, MathF.Atan2(place.Y, place.X) * Scalar.ToDegrees + 90);
    }
}
