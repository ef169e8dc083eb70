using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Plays the whole game through input alone: smashes in a run, and takes the way on from every screen.</summary>
public class Player(GameDriver game, int seed)
{
    private const float SecondsBetweenPresses = 0.4f;

    private int framesToWait;
    private int lastPlayWithPassage;
    private MiniGameBot? miniGameBot;

    public Smasher Smasher => field ??= new(game) { Lure = PortalToVisit };

    protected GameDriver Game => game;
    protected Dice Dice { get; } = new(seed);

    /// <summary>Gives the input for the next frame.</summary>
    public void Act()
    {
        bool smashing = game.IsSmashing;
        if (smashing) Smasher.Act();
        else Smasher.LetGo();

        miniGameBot = game.IsInMiniGame && Stage.Cover is null ? miniGameBot ?? MiniGameBot.For(game) : null;
        miniGameBot?.Act();
        if (game.IsInMiniGame) lastPlayWithPassage = SaveData.TotalPlays;

        if (--framesToWait > 0) return;
        framesToWait = (int)(SecondsBetweenPresses * game.Options.FrameRate);
        Press(smashing);
    }

    protected virtual void Press(bool smashing)
    {
        if (smashing || !game.IsLoaded || miniGameBot is not null) return;
        if (GameData.InControlsTutorial && game.IsOn<MenuHUD>()) HoldOnly(Dice.Chance(0.5f) ? Key.Left : Key.Right);
        else HoldOnly(Key.None);

        // Mostly the green button; anything else now and then, because not every screen has one that leads on.
        if (Dice.Chance(0.7f)) Tap(Key.Enter);
        else ClickSomething();
    }

    protected void Tap(Key key) => game.Hold(key).Release(key);

    protected void Click(Vector2 place) => game.MouseDown(place).MouseUp(place);

    protected Vector2 Anywhere() => Display.Current.Size * new Vector2(Dice.Fraction(), Dice.Fraction());

    protected Vector2 ClickSomething()
    {
        var buttons = game.ClickableButtons.ToList();
        var place = buttons.Count > 0 ? Showing.Spot(Dice.Pick(buttons))!.Value : Anywhere();
        Click(place);
        return place;
    }

    /// <summary>One portal a run, which leaves time for smashing.</summary>
    private SceneObject? PortalToVisit() => lastPlayWithPassage == SaveData.TotalPlays ? null : game.NearestSignedPortal()?.Owner;

    private void HoldOnly(Key key)
    {
        game.Release(Key.Left).Release(Key.Right);
        if (key != Key.None) game.Hold(key);
    }
}
