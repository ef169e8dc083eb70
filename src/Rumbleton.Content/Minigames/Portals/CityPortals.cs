namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The portals of the city and their manager.</summary>
public static class CityPortals
{
    public static void Build(Scene scene, NMenuManager menus) => scene.Add(new SceneObject("Portals", menus.portalManager = new()));
}
