/*
 * Shows and sells the starter pack, either as a multi pack or as two columns with a basic and an
 * upgraded monster. For a single pack the remote setting fixes the two monsters, their identifiers
 * give the names of the shop rows, and Show fills the columns from those rows. For the multi pack,
 * multiPackScript answers whether the deal is active.
 */
namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The starter pack, on offer to a new player for one day. A remote setting says which of three it is.</summary>
public sealed class MenuStarterPack : OfferMenu
{
    public SceneObject multiPackPanel = null!, singlePackPanel = null!;
    public StarterPackScreen multiPackScript = null!;
    public Label fakePriceText = null!;

    /// <summary>For reference only: what is sold is looked up by name, since the pack is chosen remotely.</summary>
    public PluginInterface.TWIAP? basicIAPDetails, upgradedIAPDetails;

    public enum PackType { MULTI_PACK, SINGLE_PACK_UPGRADED, SINGLE_PACK_EVOLUTION }

    public static MenuStarterPack Manager { get; private set; } = null!;

    /// <summary>
    /// The settings 0, 1 and 2 stand for the packs in their declared order. The cast checks
    /// nothing, and any other number behaves like the evolution pack, since the code tests only for
    /// the first two.
    /// </summary>
    public static PackType SinglePack => (PackType)RemoteConfigData.StarterPackShowSinglePack;
    /// <summary>
    /// The upgraded pack puts the same monster in both columns, at different levels; otherwise the
    /// columns hold two different monsters.
    /// </summary>
    public static CharacterIDs CharBase =>
        SinglePack == PackType.SINGLE_PACK_UPGRADED ? CharacterIDs.PLANT : CharacterIDs.LIZARD_GREEN;
    public static CharacterIDs CharUpgraded =>
        SinglePack == PackType.SINGLE_PACK_UPGRADED ? CharacterIDs.PLANT : CharacterIDs.GODZILLA;

    /// <summary>
    /// A single pack ends as soon as either monster is owned. Its timer must lie strictly between 0
    /// and 24 hours, so at exactly 24 the deal is over.
    /// </summary>
    public bool StarterDealActive => SinglePack == PackType.MULTI_PACK
        ? multiPackScript.StarterDealActive()
        : !Basic.IsOwned && !Upgraded.IsOwned && SaveData.StarterPackTimer.TotalHours is > 0 and < OfferClock.Hours;

    protected override DateTime StartDate => SaveData.StarterPackStartDate;

    private static PlayerController Basic => Menus.gameController.GetCharacterPrefabForId(CharBase);
    private static PlayerController Upgraded => Menus.gameController.GetCharacterPrefabForId(CharUpgraded);
    private static string BasicRowName => Basic.unlockReferenceName + "starter";
    private static string UpgradedRowName => Upgraded.unlockReferenceName + "offer";

    public override void Show()
    {
        multiPackPanel.Active = SinglePack == PackType.MULTI_PACK;
        singlePackPanel.Active = !multiPackPanel.Active;
        if (singlePackPanel.Active) FillSinglePack();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        multiPackPanel.Active = singlePackPanel.Active = false;
    }

    public override void BuyBasicOnClick()
    {
        if (Required(BasicRowName, "BuyBasicOnClick: Cannot find IAP", CharBase) is not { } row) return;
        Shelf.Buy(row);
        SaveData.StarterPackShownFirstTime = true;
    }

    public override void BuyUpgradedOnClick()
    {
        if (Shelf.Row(UpgradedRowName) is not { } row) return;
        // Found once at the tap and kept for the callback, because Upgraded follows the remote
        // setting each time it is read.
        var monster = Upgraded;
        row.onPurchase = () =>
        {
            DeliverUpgraded(monster);
            SaveData.StarterPackShownFirstTime = true;
        };
        Shelf.Buy(row);
    }

    public void SetUpStarterPack()
    {
        CreateCharacterMesh(CharBase, basicStatSet);
        CreateCharacterMesh(CharUpgraded, upgradedStatSet);
    }

    protected override void OnCreated() => Manager = this;

    private void FillSinglePack()
    {
        SetUpStarterPack();
        fakePriceText.Text = $"{PluginInterface.BillingInstance.CurrencyCode}{PluginInterface.BillingInstance.NineNinetyNine}";

        var starter = Required(BasicRowName, "Show: Cannot find BasicStat IAP", CharBase);
        // The old price comes from the row under the monster's bare identifier. If either row is
        // missing, the column keeps what it showed before.
        basicStatSet.Show(Basic, Shelf.Row(Basic.unlockReferenceName), starter, BasicLevels);
        var offer = Required(UpgradedRowName, "Show: Cannot find UpgradedStat IAP", CharUpgraded);
        upgradedStatSet.Show(Upgraded, offer, offer, UpgradedLevels);
    }
}
