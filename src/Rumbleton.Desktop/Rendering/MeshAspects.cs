using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>
/// For speed. Under an orthographic camera and a fixed sun, most things are only ever seen from a few directions, and about a
/// third of their triangles show from each. Once a direction has held for a while, only those are drawn.
/// </summary>
internal sealed class MeshAspects(GL gl) : IDisposable
{
    private const int Room = 32, RoomForUnproven = 8;
    private const int FramesToProve = 12;
    private const float Alike = 1 - FaceSieve.Tolerance * FaceSieve.Tolerance / 2;

    private readonly Aspect[] aspects = new Aspect[Room];
    private int count;

    /// <summary>The triangles to draw, or none while the whole mesh has to do.</summary>
    public (uint Buffer, uint Count)? Of(Mesh mesh, Vector3 direction, float outline, Sifting sifting)
    {
        ref var aspect = ref Find(direction, outline);
        if (aspect.LastFrame != sifting.Frame) aspect.FramesRunning = aspect.LastFrame == sifting.Frame - 1 ? aspect.FramesRunning + 1 : 1;
        aspect.LastFrame = sifting.Frame;
        if (aspect.Buffer == 0 && aspect.FramesRunning >= FramesToProve && sifting.TakeTurn())
            (aspect.Buffer, aspect.Count) = gl.UploadIndices(sifting.Sieve.Sift(mesh, aspect.Direction, outline));

        return aspect.Buffer == 0 ? null : (aspect.Buffer, aspect.Count);
    }

    public void Dispose()
    {
        foreach (var aspect in aspects) gl.DeleteBuffer(aspect.Buffer);
    }

    private ref Aspect Find(Vector3 direction, float outline)
    {
        for (int i = 0; i < count; i++)
        {
            if (aspects[i].Outline == outline && Vector3.Dot(aspects[i].Direction, direction) > Alike) return ref aspects[i];
        }

        ref var vacant = ref aspects[Vacancy()];
        if (vacant.Buffer != 0) gl.DeleteBuffer(vacant.Buffer);
        vacant = new() { Direction = direction, Outline = outline };
        return ref vacant;
    }

    // Something that spins brings a new direction every frame, and must not crowd out the ones that have been worked out.
    private int Vacancy()
    {
        int unproven = 0, oldest = 0, oldestUnproven = -1;
        for (int i = 0; i < count; i++)
        {
            if (aspects[i].LastFrame < aspects[oldest].LastFrame) oldest = i;
            if (aspects[i].Buffer != 0) continue;
            unproven++;
            if (oldestUnproven < 0 || aspects[i].LastFrame < aspects[oldestUnproven].LastFrame) oldestUnproven = i;
        }

        return unproven >= RoomForUnproven ? oldestUnproven : count < Room ? count++ : oldest;
    }

    private struct Aspect
    {
        public Vector3 Direction;
        public float Outline;
        public long LastFrame;
        public int FramesRunning;
        public uint Buffer, Count;
    }
}

/// <summary>Rations the work of <see cref="MeshAspects"/>, so that a new district does not slow the frame that it appears in.</summary>
internal sealed class Sifting
{
    private const int TurnsPerFrame = 2;

    private int turns;

    public FaceSieve Sieve { get; } = new();
    public long Frame { get; private set; } = 1;

    public bool TakeTurn() => turns++ < TurnsPerFrame;

    public void EndFrame() => (Frame, turns) = (Frame + 1, 0);
}
