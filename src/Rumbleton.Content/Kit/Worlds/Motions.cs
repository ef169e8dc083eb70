namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The endless motions of the little things that keep a world alive.</summary>
public static class Motions
{
    private const int PuffsInAPlume = 3;

    /// <summary>Each swells, drifts up and thins away, a little after the one before.</summary>
    private static readonly AnimationClip[] Puffs =
    [
        .. Enumerable.Range(0, PuffsInAPlume).Select(puff => Clip.Loop("Puff", 3, c =>
        {
            float Age(float time) => (time + (float)puff / PuffsInAPlume) % 1;
            c.Move().Plus(time => new Vector3(2.5f * Age(time), 8, 0) * Age(time));
            c.Scale().From(0).Plus(time => new(MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * Age(time))))));
        })),
    ];

    public static AnimationClip Spin(Xyz axis, double seconds) =>
        Clip.Loop("Spin", seconds, c => c.Turn().To(1, axis * 360, Ease.Linear));

    public static AnimationClip Rock(Xyz degrees, double seconds) => Clip.Loop("Rock", seconds, c => c.Turn().Wave(degrees));

    public static AnimationClip Bob(double height, double seconds) => Clip.Loop("Bob", seconds, c => c.Move().Wave((0, height, 0)));

    /// <summary>The same piece with smoke rising from a place.</summary>
    public static PieceDesign Smoking(this PieceDesign piece, Xyz from, double size) =>
        Puffs.Aggregate(piece, (smoking, puff) => smoking.Moving(puff, from, m => m.Ball(White, 0, size).Glow(0.35)));
}
