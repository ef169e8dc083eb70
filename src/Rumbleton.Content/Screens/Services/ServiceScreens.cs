namespace Rumbleton.Content.Screens.Services;

/// <summary>The services' part of the game scene: the consent form, the rate prompt, the house adverts and the purchaser.</summary>
public static class ServiceScreens
{
    /// <summary>Answers the two adverts that other screens open. The promo is left for the death screen to adopt.</summary>
    public static (SceneObject WebLink, TWPromoAdRenderer Promo) Build(Scene scene, NMenuManager menus)
    {
        scene.Add(new Overlay("House advert", ScreenOrder.Prompts) { HouseAdverts.Popup(out var webLink) });
        scene.Add(RateScreen.Build(out menus.rateMe));
        scene.Add(ConsentScreen.Build());
        scene.Add(new SceneObject("Save notices", new SaveNotices()));
        if (GameData.CompileForAmazon) scene.Add(new SceneObject("Purchaser", new AmazonPurchaser()));
        HouseAdverts.Promo(out var promo).At(-384, -22).Tilted(5);
        return (webLink, promo);
    }
}
