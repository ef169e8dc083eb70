using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Standing about on a screen.</summary>
public static class Idles
{
    /// <summary>Suits any body: it breathes and looks around.</summary>
    public static readonly AnimationClip Breathing = Clip.Loop("shop idle", 3.2, c =>
    {
        c.Scale(Root).Wave((-0.012, 0.022, -0.012), 2);
        c.Turn(Head).Wave((0, 12, 3)).Wave((3, 0, 0), 2, lag: 0.15);
        c.Turn(Jaw).From((3, 0, 0)).Wave((3, 0, 0), 2);
        c.TurnPair(Arm).Wave((0, 0, 4), 2, lag: 0.1);
        c.Lag(0.6);
    });
}
