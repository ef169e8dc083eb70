namespace Rumbleton.Game.Gameplay.World;

/// <summary>The fantasy world, where edges of codes 4 and 5 fit only each other, and two materials flash red and blue.</summary>
public sealed class FantasyWorldManager : WorldManager
{
    private const float FlashRate = 4;

    public Material red = null!;
    public Material blue = null!;

    public override int CodeFacing(int code) => code switch { 4 => 5, 5 => 4, _ => code };

    public override void MyUpdate(bool inGame, GameController gc, PlayerController playerController)
    {
        base.MyUpdate(inGame, gc, playerController);
        float swapped = MathF.Abs(MathF.Sin(FlashRate * Time.Now));
        red.Colour = Colour.Blend(Colour.Red, Colour.Blue, swapped);
        blue.Colour = Colour.Blend(Colour.Blue, Colour.Red, swapped);
    }
}
