namespace Rumbleton.Content.Screens.Collection;

/// <summary>The collection, the hatching and reveal screens, and the offers of monsters.</summary>
public static class CollectionScreens
{
    public static void Build(Scene scene, NMenuManager menus)
    {
        var multiPack = new StarterPackScreen();
        scene.Add(UnbuiltScreen.For(menus.m_MenuCharacterSelectNew = new(), () => SaveData.CompletedCharacterUpgradeTutorial = true));
        scene.Add(UnbuiltScreen.For(menus.m_MenuHatchCharacter = new()));
        scene.Add(UnbuiltScreen.For(menus.m_MenuHatchPurchasedCharacter = new()));
        scene.Add(UnbuiltScreen.For(menus.m_MenuStarterPack = new() { multiPackScript = multiPack }).With(multiPack));
        scene.Add(UnbuiltScreen.For(menus.m_MenuSpecialOffer = new()));
    }

    /// <summary>The main menu has one that covers the window; the death screen has one that covers its newspaper.</summary>
    public static Widget TryPanel(NMenuManager menus, out TryCharacterPanel panel) => new("Try panel", panel = new());

    /// <summary>It fills the death screen's place for an offer, which is 340 by 190.</summary>
    public static Widget BuyPanel(NMenuManager menus, out BuyCharacterPanel panel) => new("Buy panel", panel = new());
}
