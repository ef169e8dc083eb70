using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Moves;

/// <summary>Touches that many clips share.</summary>
public static class Flourishes
{
    private const float StepVolume = 0.4f;

    /// <summary>Lands a blow. A monster that only poses on a screen lands none.</summary>
    public static void Strike(this Clip c, double time, Action<CharacterAttackParitcleManager> handler) => c.Event(time, model =>
    {
        if (InPlay(model)) handler(model.Get<CharacterAttackParitcleManager>());
    });

    public static void Steps(this Clip c, AudioClip sound, params double[] times)
    {
        foreach (double time in times)
        {
            c.Event(time, model =>
            {
                if (InPlay(model)) AudioManager.Instance.PlaySound(sound, volume: StepVolume);
            });
        }
    }

    /// <summary>Lets tail, ears, crest and wings trail after a body that sways once and bobs twice in the clip.</summary>
    public static void Lag(this Clip c, double amount = 1)
    {
        c.Turn(Tail).Wave((0, 16 * amount, 0), lag: 0.15).Wave((4 * amount, 0, 0), 2, lag: 0.3);
        c.Turn(TailTip).Wave((0, 22 * amount, 0), lag: 0.3).Wave((7 * amount, 0, 0), 2, lag: 0.5);
        c.TurnPair(Ear).Wave((6 * amount, 0, 10 * amount), 2, lag: 0.4);
        c.Turn(Crest).Wave((8 * amount, 0, 0), 2, lag: 0.45).Wave((0, 0, 7 * amount), lag: 0.2);
        c.TurnPair(Wing).Wave((0, 10 * amount, 9 * amount), 2, lag: 0.35);
    }

    /// <summary>Squashes the whole body at a moment of impact, and lets it spring back.</summary>
    public static void Impact(this Clip c, double time, double amount = 0.12) => c.Scale(Root)
        .HoldUntil(time - 0.03)
        .To(time + 0.04, (1 + amount * 0.7, 1 - amount, 1 + amount * 0.7), Ease.Out)
        .To(Math.Min(time + 0.25, 0.99), 1, Ease.Overshoot);

    private static bool InPlay(SceneObject model) => model.Parent?.Parent?.Find<GameController>() is not null;
}
