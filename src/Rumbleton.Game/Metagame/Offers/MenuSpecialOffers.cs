/*
 * Sells one remotely named monster at two levels, from two shop rows: the name plus "offer" for
 * the basic version and the bare name for the upgraded one. SpecialOfferActive decides whether
 * Show opens the screen or pops it. Show then fills both columns and places a model in each, and
 * each buy handler looks its row up again before handing it to Shelf.
 */
namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The special offer of one remotely chosen monster. Each player gets one day of it.</summary>
public sealed class MenuSpecialOffers : OfferMenu
{
    public static MenuSpecialOffers Manager { get; private set; } = null!;

    public static string BasicCharName => RemoteConfigData.SpecialOfferMonster + "offer";
    public static string UpgradedCharName => RemoteConfigData.SpecialOfferMonster;

    /// <summary>Null while the remote value names no monster of the roster.</summary>
    public static CharacterIDs? CharID => Offered?.charID;

    /// <summary>The day begins the first time that this is asked while a monster is named.</summary>
    public bool SpecialOfferActive
    {
        get
        {
            // "NONE" is ruled out before the start date is touched, so a time without an offer
            // does not use up the player's day.
            if (UpgradedCharName.Equals("NONE", StringComparison.OrdinalIgnoreCase)) return false;
            if (SaveData.SpecialOfferStartDate == DateTime.MinValue) SaveData.SpecialOfferStartDate = Clock.Now;
            return Offered is { IsOwned: false } && SaveData.SpecialOfferTimer.TotalHours < OfferClock.Hours;
        }
    }

    protected override DateTime StartDate => SaveData.SpecialOfferStartDate;

    private static PlayerController? Offered =>
        Array.Find(Menus.gameController.GetCharacterPrefabs(), monster => monster.unlockReferenceName == UpgradedCharName);

    public override void Show()
    {
        if (!SpecialOfferActive)
        {
            Menus.PopMenu(true);
            return;
        }

        const string Complaint = "Show: Cannot find IAP";
        // An active offer implies a monster found in the roster, so this is not null.
        var monster = Offered!;
        var (basic, normal) =
            (Required(BasicCharName, Complaint, monster.charID), Required(UpgradedCharName, Complaint, monster.charID));
        // The basic column sets the bare name's price against the offer price; the upgraded column
        // gets the same row for both.
        basicStatSet.Show(monster, normal, basic, BasicLevels);
        upgradedStatSet.Show(monster, normal, normal, UpgradedLevels);
        CreateCharacterMesh(monster.charID, basicStatSet);
        CreateCharacterMesh(monster.charID, upgradedStatSet);
        base.Show();
    }

    public override void BuyBasicOnClick()
    {
        if (CharID is { } id && Required(BasicCharName, "BuyBasicOnClick: Cannot find IAP", id) is { } row) Shelf.Buy(row);
    }

    public override void BuyUpgradedOnClick()
    {
        if (Offered is not { } monster || Shelf.Row(UpgradedCharName) is not { } row) return;
        // The callback is in place before the purchase starts, and it keeps this monster even if
        // the remote name changes meanwhile.
        row.onPurchase = () => DeliverUpgraded(monster);
        Shelf.Buy(row);
        Analytics.LogEvent("Special Offer", "Request Purchase", UpgradedCharName);
    }

    protected override void OnCreated() => Manager = this;
}
