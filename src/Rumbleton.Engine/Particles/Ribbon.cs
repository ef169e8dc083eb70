namespace Rumbleton.Engine.Particles;

/// <summary>A band that trails behind its object, facing the camera, and narrows to nothing as it ages.</summary>
public sealed class Ribbon : Component
{
    private const float ShortestLink = 0.4f;

    private static readonly PerLaunch<LiveList<Ribbon>> Running = new(() => new());

    private readonly List<(Vector3 Position, float Laid, bool Joined)> points = [];
    private bool joined;

    public static LiveList<Ribbon> Live => Running.Value;

    /// <summary>Whether more is being laid. What is there fades either way.</summary>
    public bool Emitting { get; set; } = true;

    public float Life { get; set; } = 0.4f;
    public float Width { get; set; } = 2;
    public Blending Blending { get; set; }
    public IReadOnlyList<Colour> ColourOverLife { get; set; } = [Colour.White];

    public int Count => points.Count;

    /// <summary>One of the points, oldest first. It is joined unless the ribbon was broken off just before it.</summary>
    public (Vector3 Position, float Width, Colour Colour, bool Joined) Point(int index)
    {
        var point = points[index];
        float t = Scalar.Clamp01((Time.Now - point.Laid) / Life);
        return (point.Position, Width * (1 - t), ColourOverLife.At(t), point.Joined && index > 0);
    }

    protected internal override void OnPresenceChanged() => Live.Set(this, IsPresent);

    protected internal override void OnDisabled() => points.Clear();

    protected internal override void OnLateUpdate()
    {
        while (Count > 0 && Time.Now - points[0].Laid > Life) points.RemoveAt(0);

        var here = Owner.Position;
        if (Emitting && (Count == 0 || Vector3.Distance(points[^1].Position, here) >= ShortestLink))
        {
            points.Add((here, Time.Now, joined));
            joined = true;
        }

        joined &= Emitting;
    }
}
