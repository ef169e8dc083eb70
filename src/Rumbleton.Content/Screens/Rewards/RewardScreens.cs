namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The vending machine, the daily reward and tasks, the gift box and the monthly event.</summary>
public static class RewardScreens
{
    public static void Build(Scene scene, NMenuManager menus)
    {
        var tasks = new DailyTasks();
        scene.Add(new SceneObject("Daily tasks", tasks));
        scene.Add(UnbuiltScreen.For(menus.m_MenuDailyTask = new() { dailyTasks = tasks, coinSprite = Icons.Coin, DnaSprite = Icons.Dna }));
        scene.Add(UnbuiltScreen.For(menus.m_MenuVendingMachine = new(), () => SaveData.CompletedTokenTutorial = true));
        scene.Add(UnbuiltScreen.For(menus.m_menuDailyReward = new()));
        scene.Add(UnbuiltScreen.For(menus.m_MenuGiftBox = new()));
        scene.Add(UnbuiltScreen.For(menus.m_MenuMonthlyEvent = new()));
    }
}
