namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The vending machine, the daily reward and tasks, the gift box and the monthly event.</summary>
public static class RewardScreens
{
    public static void Build(Scene scene, NMenuManager menus)
    {
        VendingScreen.Build(scene, menus);
        GiftScreen.Build(scene, menus);
        scene.Add(TasksScreen.Build(menus));
        scene.Add(CalendarScreen.Build(menus));
        scene.Add(EventScreen.Build(menus));
    }
}
