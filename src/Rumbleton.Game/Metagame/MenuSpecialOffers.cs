namespace Rumbleton.Game.Metagame;

/// <summary>The special offer of one monster, for one day.</summary>
public sealed class MenuSpecialOffers : NMenu
{
    public bool SpecialOfferActive => false;
}
