namespace Rumbleton.Engine.Graphics;

/// <summary>Looks along its object's +z and draws the layers of its mask to the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Of the running main cameras, the one switched on last.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("There is no main camera");

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In a window narrower than this the view grows taller, so that nothing is lost at its sides.</summary>
    public float NarrowestAspect { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public int CullingMask { get; set; } = LayerMask.All;

    /// <summary>What the view is cleared to; unset, it draws over what earlier cameras drew.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>Cameras with higher numbers draw later.</summary>
    public int Order { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Whether this is a camera that rules mean when they speak of the main one.</summary>
    public bool IsMain { get; set; }

    /// <summary>Off for a small or distant picture, which is not worth a second shadow map.</summary>
    public bool DrawsShadows { get; set; } = true;

    /// <summary>Orders see-through things by depth in the view, as an orthographic camera always does, not by distance.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>For a set of its own, which the scene's sun and its moods should not reach. It casts shadows.</summary>
    public Lighting? OwnLighting { get; set; }

    /// <summary>The size of what it draws into.</summary>
    public Vector2 PixelSize => Target is null ? Display.Current.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Lens Lens => new(Owner.Position, Owner.Rotation, Orthographic, HalfHeight, Aspect, Near, Far);

    /// <summary>What it sees from where it is now.</summary>
    public Frustum Frustum => new(Lens);

    internal DrawList DrawList => field ??= new();

    /// <summary>It has been switched on since the last drawing.</summary>
    internal bool IsFresh { get; set; }

    private float HalfHeight =>
        (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Scalar.ToRadians / 2)) * MathF.Max(1, NarrowestAspect / Aspect);

    public static Camera? FindMain()
    {
        Camera? main = null;
        foreach (var camera in App.Current.Graphics.Cameras)
        {
            if (camera.IsMain) main = camera;
        }

        // While a scene is opening, a component may ask before the camera has had its turn to be enabled.
        return main ?? Stage.FindAll<Camera>().FindLast(static camera => camera.IsMain && camera.Enabled);
    }

    /// <summary>x and y run from 0 to 1 across the view from its bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Lens.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 place) => Lens.ToWorld(place);

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 place) => ViewportToWorld(place / new Vector3(PixelSize, 1));

    public Ray ViewportRay(Vector2 place) => Lens.RayThrough(place);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / PixelSize);

    protected internal override void OnEnabled() => IsFresh = true;

    protected internal override void OnPresenceChanged() => App.Current.Graphics.Cameras.Set(this, IsPresent);
}
