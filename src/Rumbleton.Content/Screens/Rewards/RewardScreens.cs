/*
 * Builds the reward screens, then collects the meshes of the vending and gift sets and passes them
 * to Mesh.Prepare along with several trinkets and the dragon egg.
 */
using Rumbleton.Content.Kit.Trinkets;
using Rumbleton.Content.Screens.Collection;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The vending machine, the daily reward and tasks, the gift box and the monthly event.</summary>
public static class RewardScreens
{
    public static void Build(Scene scene, NMenuManager menus)
    {
        SceneObject[] sets = [VendingScreen.Build(scene, menus), GiftScreen.Build(scene, menus)];
        scene.Add(TasksScreen.Build(menus));
        scene.Add(CalendarScreen.Build(menus));
        scene.Add(EventScreen.Build(menus));

        // Inactive parts are included because the gift set is built switched off and would
        // otherwise be skipped.
        var parts = sets.SelectMany(set => set.FindAllBelow<MeshRenderer>(includeInactive: true)).Select(part => part.Mesh);
        Mesh.Prepare(
        [
            Trinket.Egg, Trinket.Juice, Trinket.Dna, Trinket.ReviveCan, Trinket.SuperReviveCan, Trinket.MaxReviveCan,
            EggShell.Dragon.Whole, .. parts,
        ]);
    }
}
