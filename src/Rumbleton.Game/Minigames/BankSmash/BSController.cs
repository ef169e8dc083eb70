/*
 * Hooks the inherited OnDeath to Smack's Death, which is raised both for a smashed bank and for a
 * lost game.
 */
namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>Opens and closes the bank-smash scene.</summary>
public sealed class BSController() : FlashingEndController(PortalBankSmash.SceneName, secondsBeforeFirstFlash: 0.4f)
{
    public Smack smack = null!;

    protected override void OnStart()
    {
        smack.Death += OnDeath;
        base.OnStart();
    }
}
