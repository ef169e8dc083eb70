using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>A player who presses anything, anywhere, twice, and wanders off to other windows.</summary>
public sealed class Monkey(GameDriver game, int seed) : Player(game, seed)
{
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Space, Key.J, Key.Left, Key.Right];

    protected override void Press(bool smashing)
    {
        // A run that was paused every few seconds would never get to its end, and the screens beyond would go unseen.
        if (smashing && Dice.Chance(0.97f)) return;

        switch (Dice.Range(0, 100))
        {
            case < 55:
                ClickSomething();
                break;
            case < 65:
                Click(ClickSomething());
                break;
            case < 73:
                Click(Anywhere());
                break;
            case < 85:
                Tap(Dice.Pick(Keys));
                break;
            case < 89:
                Game.MouseMove(Anywhere()).App.Input.Scroll(new(0, Dice.Range(-5, 6)));
                break;
            case < 92:
                Game.MouseDown(Anywhere()).MouseMove(Anywhere()).MouseUp(Anywhere());
                break;
            case < 93:
                Game.App.SetPaused(true);
                Game.Clock.Advance(TimeSpan.FromMinutes(Dice.Range(0, 1500)));
                Game.App.SetPaused(false);
                break;
            default:
                base.Press(smashing);
                break;
        }
    }
}
