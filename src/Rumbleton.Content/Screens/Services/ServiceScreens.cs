namespace Rumbleton.Content.Screens.Services;

/// <summary>The consent form, the rate prompt and the house adverts.</summary>
public static class ServiceScreens
{
    /// <summary>Answers the two adverts that other screens open.</summary>
    public static (SceneObject WebLink, TWPromoAdRenderer Promo) Build(Scene scene, NMenuManager menus)
    {
        var promo = new TWPromoAdRenderer();
        var webLink = new Widget("Web-link advert").Hidden();
        scene.Add(new Overlay("Prompts", ScreenOrder.Prompts)
        {
            webLink,
            new Widget("Promo advert", promo),
            new Widget("Rate prompt", menus.rateMe = new()).Hidden(),
            new Widget("Consent form", new TWConsentForm()),
        });
        return (webLink, promo);
    }
}
