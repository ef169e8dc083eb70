/*
 * Leads a new player from boot through the steering prompts and four lessons to the end of a first
 * run. Each lesson's cause is written into the game's state just before Lesson waits, takes the
 * picture and closes it, so a lesson has to be closed before the next cause is set.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>What a new player meets, from the loading bar to their first newspaper.</summary>
public sealed class FirstLaunchStop : TourStop
{
    public override Type[] Screens => [typeof(LoadingScene), typeof(MenuHUD), typeof(MenuDeath)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.New with { ConsentAnswered = true } });
        tour.Picture("boot");
        game.Play(1.5f);
        tour.Picture("loading");

        game.UntilLoaded().Hold(Key.Left).Play(0.5f);
        tour.Picture("turn-left");
        // The key stays down for 0.6 seconds after the picture, to finish the left turn that the
        // tutorial asks for.
        game.Play(0.6f).Release(Key.Left).Play(0.4f);
        tour.Picture("turn-right");
        game.Hold(Key.Right).Play(1.1f).Release(Key.Right).Play(0.4f);
        tour.Picture("go");

        game.Press(Key.Enter).Play(1);
        GameData.destroyedBuilding = true;
        GameData.rampageValue = GameData.rampageLimit / 3;
        Lesson("smash", Key.Enter);
        GameData.rampageValue = GameData.rampageLimit;
        // Closed with Space, the key that sets off a rampage, where the other lessons take Enter.
        Lesson("rampage", Key.Space);
        GameData.HitFromBehind = true;
        Lesson("rear", Key.Enter);
        SaveData.RampageJuices = 1;
        Lesson("juice", Key.Enter);

        game.Play(3).EndRun().Play(2);
        tour.Picture("free-token");

        void Lesson(string name, Key close)
        {
            game.Play(1.4f);
            tour.Picture($"lesson-{name}");
            game.Press(close);
        }
    }
}
