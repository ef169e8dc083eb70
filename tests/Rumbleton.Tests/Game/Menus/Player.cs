namespace Rumbleton.Tests.Game.Menus;

/// <summary>Launches the whole game for a player who knows it, and whom no advert interrupts.</summary>
internal static class Player
{
    public static PreparedSave Regular => Saves.AfterTutorials.With("TWMadePurchase", true);

    public static GameDriver Launch(PreparedSave? save = null) => GameDriver.Launch(new() { Save = save ?? Regular, FrameRate = 30 });

    /// <summary>Two clicks in one frame, and one more in the next.</summary>
    public static GameDriver Hammer(this GameDriver game, Button button)
    {
        game.Play(0.5f);
        var place = button.Rect.ScreenArea.Centre;
        return game.MouseDown(place).MouseUp(place).ClickAt(place).ClickAt(place).Step();
    }
}
