/*
 * Tells which tutorials are done, with three ways of reading. Six flags live in plain fields that
 * LoadTutorialValues fills, RampageTutorialComplete fetches itself at its first read, and the
 * others ask the store each time. All setters write to the store, and those with a field set it as
 * well, so both hold the same value afterwards.
 */
namespace Rumbleton.Game.Foundation.Persistence;

// Which tutorials the player has seen. The cached ones read false until LoadTutorialValues has run.
public static partial class SaveData
{
    /// <summary>
    /// A plain bool cannot tell "not loaded" from "not seen", which is why these depend on a load,
    /// while the nullable one below does not.
    /// </summary>
    private static bool destroyBuilding, destroyBuilding2, turn, rampage, rearDamage, rampageJuice;
    private static bool? rampageComplete;

    public static bool DestroyBuildingTutorial
    {
        get => destroyBuilding;
        // The inner assignment yields the new value, so the field and the store get the same one
        // in a single expression.
        set => Saved.SetFlag("DestroyBuildingTutorial", destroyBuilding = value);
    }

    public static bool DestroyBuildingTutorial2
    {
        get => destroyBuilding2;
        set => Saved.SetFlag("DestroyBuildingTutorial2", destroyBuilding2 = value);
    }

    public static bool TurnTutorial { get => turn; set => Saved.SetFlag("TurnTutorial", turn = value); }
    public static bool RampageTutorial { get => rampage; set => Saved.SetFlag("RampageTutorial", rampage = value); }
    public static bool RearDamageTutorial { get => rearDamage; set => Saved.SetFlag("RearDamageTutorial", rearDamage = value); }

    public static bool RampageJuiceTutorial
    {
        get => rampageJuice;
        set => Saved.SetFlag("RampageJuiceTutorial", rampageJuice = value);
    }

    public static bool RampageTutorialComplete
    {
        get => rampageComplete ??= Saved.Flag("RampageTutorialComplete");
        // Assigning to the field yields a nullable bool. Value cannot fail here, since the field
        // has just been given a real one.
        set => Saved.SetFlag("RampageTutorialComplete", (rampageComplete = value).Value);
    }

    public static bool CompletedControlTutorial
    {
        get => Saved.Flag("CompletedControlTutorial");
        // The only tutorial setter that flushes at once.
        set => Saved.SetFlag("CompletedControlTutorial", value, flush: true);
    }

    public static bool CompletedCharacterUpgradeTutorial
    {
        get => Saved.Flag("CompletedCharacterUpgradeTutorial");
        set => Saved.SetFlag("CompletedCharacterUpgradeTutorial", value);
    }

    public static bool CompletedTokenTutorial
    {
        get => Saved.Flag("CompletedTokenTutorial");
        set => Saved.SetFlag("CompletedTokenTutorial", value);
    }

    public static bool CompletedHatchCharacterTutorial
    {
        get => Saved.Flag("CompletedHatchCharacterTutorial");
        set => Saved.SetFlag("CompletedHatchCharacterTutorial", value);
    }

    /// <summary>
    /// Overwrites the six fields with what the store holds. A new tutorial with a plain field needs
    /// a line here too, or it would read false after each start although it was saved.
    /// </summary>
    public static void LoadTutorialValues()
    {
        destroyBuilding = Saved.Flag("DestroyBuildingTutorial");
        destroyBuilding2 = Saved.Flag("DestroyBuildingTutorial2");
        turn = Saved.Flag("TurnTutorial");
        rampage = Saved.Flag("RampageTutorial");
        rearDamage = Saved.Flag("RearDamageTutorial");
        rampageJuice = Saved.Flag("RampageJuiceTutorial");
    }
}
