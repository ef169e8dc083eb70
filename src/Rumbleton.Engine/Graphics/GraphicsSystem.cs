using System.Runtime.InteropServices;

namespace Rumbleton.Engine.Graphics;

/// <summary>Knows the running cameras, lights and meshes of a launch, and hands what the cameras see to a renderer.</summary>
public sealed class GraphicsSystem
{
    private readonly Rehearsal rehearsal = new();
    private readonly List<Camera> ordered = [];
    private readonly List<DrawList> windowViews = [];

    public IRenderer? Renderer { get; set; }

    /// <summary>
    /// For a host that only looks now and then. A frame draws nothing but the textures of cameras that have just come on,
    /// as those may be off again by the time that it looks.
    /// </summary>
    public bool SkipsFrames { get; set; }

    /// <summary>Whether the window's renderer has yet to draw the portraits of the newest scene, which a loading screen waits for.</summary>
    public bool IsRehearsing => IsSeen && !rehearsal.IsDone;

    /// <summary>
    /// Whether the pictures of that scene are still being painted, or the models of its portraits built, on other threads. That
    /// always comes to an end.
    /// </summary>
    public bool IsModelling => IsSeen && rehearsal.IsModelling;

    private bool IsSeen => Renderer is not null && !SkipsFrames;

    internal Quality Quality { get; } = new();
    internal LiveList<Camera> Cameras { get; } = new();
    internal LiveList<Light> Lights { get; } = new();
    internal LiveList<MeshRenderer> Meshes { get; } = new();

    /// <summary>Draws everything as it stands, between frames: the UI is put in its place first, as a frame does.</summary>
    public void Draw(IRenderer renderer)
    {
        App.Current.Ui.LayOut();
        DrawLaidOut(renderer);
    }

    internal void DrawFrame()
    {
        if (Renderer is null) return;
        if (!SkipsFrames)
        {
            rehearsal.Step(Renderer);
            DrawLaidOut(Renderer);
            return;
        }

        foreach (var camera in Cameras)
        {
            if (camera is { IsFresh: true, Target: { } target }) Renderer.DrawToTexture(Collect(camera), target);
        }
    }

    /// <summary>Textures come first, since the window may show them.</summary>
    private void DrawLaidOut(IRenderer renderer)
    {
        SortCameras();
        windowViews.Clear();
        foreach (var camera in ordered)
        {
            if (camera.Target is { } target) renderer.DrawToTexture(Collect(camera), target);
            else if (Curtain.HighestOrder is null) windowViews.Add(Collect(camera));
        }

        renderer.DrawWindow(CollectionsMarshal.AsSpan(windowViews));
    }

    private void SortCameras()
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            int place = ordered.Count;
            while (place > 0 && ordered[place - 1].Order > camera.Order) place--;
            ordered.Insert(place, camera);
        }
    }

    private DrawList Collect(Camera camera)
    {
        camera.IsFresh = false;
        var light = LightFor(camera);
        var list = camera.DrawList;
        list.PixelsPerUnit = camera.Orthographic ? camera.PixelSize.Y / (2 * camera.OrthographicSize) : float.MaxValue;
        list.SortsByDepth = camera.Orthographic || camera.SortsByDepth;
        var lighting = camera.OwnLighting ?? (light is null ? Lighting.Unlit : Lighting.Of(light));
        list.Collect(camera.Lens, camera.CullingMask, camera.Background, lighting, Meshes);
        bool castsShadows = camera.OwnLighting is not null || light is { CastsShadows: true };
        if (castsShadows && Quality.Shadows && camera.DrawsShadows) list.CollectShadows(Meshes);
        return list;
    }

    /// <summary>The newest light of the camera's own scene or, failing that, of any.</summary>
    private Light? LightFor(Camera camera)
    {
        Light? own = null, any = null;
        foreach (var light in Lights)
        {
            any = light;
            if (light.Owner.Scene == camera.Owner.Scene) own = light;
        }

        return own ?? any;
    }
}
