namespace Rumbleton.Content.Screens.Collection;

/// <summary>The collection, the hatching and reveal screens, and the offers of monsters.</summary>
public static class CollectionScreens
{
    public static void Build(Scene scene, NMenuManager menus, SceneObject houseAd)
    {
        scene.Add(CollectionScreen.Build(scene, menus));
        scene.Add(EggScreens.Hatch(scene, menus, houseAd));
        scene.Add(EggScreens.Reveal(scene, menus));
        scene.Add(OfferScreens.StarterPack(scene, menus));
        scene.Add(OfferScreens.SpecialOffer(scene, menus));
    }
}
