namespace Rumbleton.Game.Metagame.Offers;

/// <summary>A day's offer of a monster in two versions side by side: as it comes, and upgraded.</summary>
public abstract partial class OfferMenu : NMenu
{
    public StatSet basicStatSet = null!, upgradedStatSet = null!;
    public Label countdownText = null!;
    public Button closeButton = null!;

    /// <summary>Where the upgraded version's five stats stand.</summary>
    public const int UpgradedLevel = 4;

    protected static int[] BasicLevels => [.. Stats.All.Select(_ => 0)];
    protected static int[] UpgradedLevels => [.. Stats.All.Select(_ => UpgradedLevel)];

    /// <summary>When the offer's day began.</summary>
    protected abstract DateTime StartDate { get; }

    public static void CreateCharacterMesh(CharacterIDs ID, StatSet set) =>
        set.PlaceCharacter(Menus.gameController.GetCharacterPrefabForId(ID));

    public override void Show()
    {
        base.Show();

        // A screen that lay over this one leaves the last showing's countdown running.
        StopAllRoutines();
        StartRoutine(Countdown());
    }

    public override void Hide()
    {
        base.Hide();
        basicStatSet.RemoveCharacter();
        upgradedStatSet.RemoveCharacter();
    }

    public void CloseOnClick() => Menus.PopMenu(true);

    public abstract void BuyBasicOnClick();

    public abstract void BuyUpgradedOnClick();

    protected override void OnStart()
    {
        Bind(basicStatSet.buyButton, BuyBasicOnClick);
        Bind(upgradedStatSet.buyButton, BuyUpgradedOnClick);
        Bind(closeButton, CloseOnClick);
        basicStatSet.SetUpRenderTexture();
        upgradedStatSet.SetUpRenderTexture();
    }

    /// <summary>The row of this name; that there is none is logged as an error.</summary>
    protected static PluginInterface.TWIAP? Required(string name, string complaint, CharacterIDs id)
    {
        var row = Shelf.Row(name);
        if (row is null) Log.Error($"MenuStarterPack:: {complaint} for {id}");
        return row;
    }

    /// <summary>A restore delivers again, and must not take back the levels that have been earned since.</summary>
    protected static void DeliverUpgraded(PlayerController monster)
    {
        monster.InAppBoughtFunction();
        foreach (var stat in Stats.All) monster.SetLevel(stat, Math.Max(UpgradedLevel, monster.Level(stat)));
    }

    private IEnumerator<Wait> Countdown() => OfferClock.Countdown(countdownText, StartDate, Panel);
}
