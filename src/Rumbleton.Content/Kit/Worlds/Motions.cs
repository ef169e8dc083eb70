namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The endless motions of the little things that keep a world alive.</summary>
public static class Motions
{
    /// <summary>Smoke that swells, drifts up and thins away.</summary>
    public static readonly AnimationClip Puff = Clip.Loop("Puff", 2.2, c =>
    {
        c.Move().To(1, (1.5, 6, 0), Ease.Linear);
        c.Scale().From(0).To(0.3, 1, Ease.Out).To(1, 0, Ease.In);
    });

    public static AnimationClip Spin(Xyz axis, double seconds) => Clip.Loop("Spin", seconds, c => c.Turn().To(1, axis * 360, Ease.Linear));

    public static AnimationClip Rock(Xyz degrees, double seconds) => Clip.Loop("Rock", seconds, c => c.Turn().Wave(degrees));

    public static AnimationClip Bob(double height, double seconds) => Clip.Loop("Bob", seconds, c => c.Move().Wave((0, height, 0)));

    /// <summary>The same piece with smoke rising from a place.</summary>
    public static PieceDesign Smoking(this PieceDesign piece, Xyz from, double size) => piece.Moving(Puff, from, m =>
    {
        m.Ball(Trim, 0, size);
        m.Ball(Trim, (size * 0.4, size * 0.35, 0), size * 0.7);
    });
}
