namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>
/// Fills the window with what a set's camera sees, pixel for pixel. The view opens up as the canvas does, so the set keeps
/// its place among the widgets whatever the window's shape.
/// </summary>
public sealed class SetView : Component
{
    public Camera camera = null!;

    /// <summary>The degrees that the safe area's height spans.</summary>
    private const float FieldOfView = 32;

    /// <summary>A camera for the sets' layer, in a light of its own.</summary>
    public static Camera NewCamera(Colour background) => new()
    {
        Orthographic = false,
        Near = 5,
        Far = 160,
        CullingMask = LayerMask.Of(GameLayers.PRIZE_LAYER),
        Background = background,
        OwnLighting = Lighting.Studio(Rotations.Euler(8, -6, 0)),
    };

    public static Widget Of(Camera camera) => new("Set", new TextureImage(), new SetView { camera = camera });

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var window = Display.Current;
        if (camera.Target is not null && camera.PixelSize == window.Size) return;

        camera.Target?.Release();
        Owner.Get<TextureImage>().Texture = camera.Target = new(Math.Max(1, window.Width), Math.Max(1, window.Height));
        float taller = window.Height / Canvas.Scale / Canvas.SafeSize.Y;
        camera.FieldOfView = 2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * taller) * Scalar.ToDegrees;
    }

    protected override void OnDisabled() => camera.Target?.Release();
}
