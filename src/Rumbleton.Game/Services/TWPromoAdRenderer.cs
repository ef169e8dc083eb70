namespace Rumbleton.Game.Services;

/// <summary>Promotes our other games, unless the player has them or the monster that each is tied to.</summary>
public sealed class TWPromoAdRenderer : HouseAdRenderer
{
    public bool languageSupport;

    /// <summary>The roster entries of the monsters tied to the sibling games.</summary>
    public PlayerController? snaggle, quoll;

    public void Show()
    {
        const int Tries = 2;
        for (int i = 0; i < Tries && NextAdvert() is { } next; i++)
        {
            if (!SlotIsValid(next)) continue;
            SetAdvert(next);
            return;
        }
    }

    public bool SlotIsValid(TWHouseAd candidate) => candidate.adURL switch
    {
        "com.tarnwick.pebblecrag" => IsNewToPlayer(candidate.adURL, "pbcrag", snaggle),
        "com.tarnwick.pinefallrush" => IsNewToPlayer(candidate.adURL, "pfrush", quoll),
        _ => true,
    };

    public override void SetAdvert(TWHouseAd shown)
    {
        base.SetAdvert(shown);
        if (shown.image is not null) Owner.Active = true;
    }

    private static bool IsNewToPlayer(string package, string urlScheme, PlayerController? monster) =>
        !PluginInterface.NativeInstance.IsAppInstalled(package, urlScheme)
        && (monster is null || !monster.IsOwned);
}
