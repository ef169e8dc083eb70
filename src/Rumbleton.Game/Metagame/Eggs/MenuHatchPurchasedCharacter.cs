/*
 * Works through characterUnlockRefNameQueue, whose head is the reveal on show. Show reads the head
 * without removing it, a tap unlocks and selects the monster, and the play button removes the
 * entry and moves on to the next egg or back to the game. A companion, if there is one, hatches
 * from the same egg and is kept in previousMonster2.
 */
namespace Rumbleton.Game.Metagame.Eggs;

/// <summary>Reveals the monsters that were bought, won or given, one each time that it shows.</summary>
public sealed class MenuHatchPurchasedCharacter : EggMenu
{
    public Button buttonOpen = null!;
    public Animator dragonEggAnimator = null!;

    private const float BurstScale = 1.3f, CompanionGap = 4;

    public Queue<SetChar> characterUnlockRefNameQueue { get; } = new();
    public string currentCharacter { get; private set; } = "";
    public bool isDragon { get; private set; }

    /// <summary>The companion of the monster on show.</summary>
    public PlayerController? previousMonster2 { get; private set; }

    private Animator Egg => isDragon ? dragonEggAnimator : eggAnimator;

    public override void Show()
    {
        Analytics.LogPageView("Bought Character Unlock Screen");
        // The queue must hold an entry, since Peek throws on an empty one. The entry is set before
        // Egg is read, because isDragon chooses the egg.
        SetCharacter(characterUnlockRefNameQueue.Peek());
        // Present switches on just the chosen egg, so without this the other kind could stay in
        // view from an earlier reveal.
        eggAnimator.Owner.Active = dragonEggAnimator.Owner.Active = false;
        buttonOpen.Owner.Active = true;
        Present(Egg, "Tap To hatch");
    }

    public void SetCharacter(SetChar entry) => SetCharacter(entry.charID, entry.isDragon);

    public void SetCharacter(string id, bool charIsDragon) => (currentCharacter, isDragon) = (id, charIsDragon);

    public void PlayBtn_OnClick()
    {
        characterUnlockRefNameQueue.TryDequeue(out _);
        if (AnotherEggWaits)
        {
            Menus.PopMenu(true);
        }
        else if (SaveData.CompletedControlTutorial)
        {
            Menus.RestartGame(true);
        }
        else
        {
            Menus.PopMenu(true);
            Menus.gameController.Restart();
            Menus.portalManager.HidePortals();
        }
    }

    protected override void OnStart()
    {
        Bind(buttonOpen, TouchArea_OnClick);
        Bind(buttonPlay, PlayBtn_OnClick);
    }

    protected override void OpenEgg()
    {
        var monster = Menus.gameController.GetCharacterPrefabForId(currentCharacter);
        buttonOpen.Owner.Active = false;
        Hatch(monster, Egg);
        Celebrate(BurstScale);
        SaveData.UnlockCharacter(monster.unlockReferenceName);
        SaveData.CurrentCharacter = currentCharacter;
        // Only the first companion is revealed and unlocked; a null or empty list ends here.
        if (monster.alsoUnlocks is not [var companion, ..]) return;

        previousMonster2 = Emerge(companion, Egg, FacingCamera);
        // Hatch has already set previousMonster. The gap of 4 puts the two monsters at x = -2 and
        // x = 2.
        StepAside(previousMonster!, -CompanionGap / 2);
        StepAside(previousMonster2, CompanionGap / 2);
        tapToHatchText.Text = monster.NameWithCompanion;
        SaveData.UnlockCharacter(companion.unlockReferenceName);
    }

    protected override void ClearAway()
    {
        base.ClearAway();
        previousMonster2?.Owner.Destroy();
        previousMonster2 = null;
    }

    /// <summary>
    /// Waits 0.3 seconds and moves for 0.2, in step with the monster's growth; height and depth are
    /// kept.
    /// </summary>
    private static void StepAside(PlayerController copy, float x) =>
        Tween.MoveToLocal(copy.Owner, copy.Owner.LocalPosition with { X = x }, HatchSeconds - CrackSeconds).After(CrackSeconds);

    /// <summary>One reveal that is waiting for its turn.</summary>
    public sealed record SetChar(string charID, bool isDragon);
}
