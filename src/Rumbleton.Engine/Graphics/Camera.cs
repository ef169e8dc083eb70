namespace Rumbleton.Engine.Graphics;

/// <summary>Looks along its object's +z and draws the layers of its mask to the window or into a texture.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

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
}
