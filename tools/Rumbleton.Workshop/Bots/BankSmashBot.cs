using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Waits for the word to go, then taps for all it is worth.</summary>
public sealed class BankSmashBot(GameDriver game) : MiniGameBot(game)
{
    private readonly Smack smack = Stage.Find<Smack>()!;
    private readonly Reflex<bool> playing = new();

    public override void Act()
    {
        if (playing.See(smack.playing)) Tap();
    }
}
