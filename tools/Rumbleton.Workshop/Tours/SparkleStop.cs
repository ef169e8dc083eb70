/*
 * Photographs a coin on a building in one game and a rainbow during a rampage in another. Start
 * launches each seeded game and hands it to a Smasher, which plays until the wanted moment;
 * launching the second closes the first.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The gilded gorilla on his way to a doubled coin, and the unicorn's rainbow.</summary>
public sealed class SparkleStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    private const float Near = 46;

    private static IEnumerable<BuildingPiece> Buildings => Run.worldManager.tiles.SelectMany(tile => tile.buildings);

    public override void Visit(Tour tour)
    {
        Start(tour, CharacterIDs.BLING_KONG)
            .PlayUntil(() => Run.playerController.state == PlayerController.State.WALKING && Buildings.Any(ShowsItsCoin), within: 120);
        tour.Picture("double-coin");

        var smasher = Start(tour, CharacterIDs.UNICORN);
        // Fills the value at once, so that the bot need not earn the rampage.
        GameData.rampageValue = GameData.rampageLimit;
        smasher.PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 10);
        tour.Picture("rainbow");
    }

    private static Smasher Start(Tour tour, CharacterIDs id) =>
        new(tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) }, Seed = 3 }).StartRun().Play(2));

    private static float DistanceTo(SceneObject thing) => (thing.Position - Run.playerController.GetPlayerLocation()).OnGround().Length();

    /// <summary>
    /// A building without a coin fails the pattern. The dot product is -1 when the coin faces
    /// straight into the camera and 0 when side-on, so below -0.7 allows about 45 degrees either
    /// way.
    /// </summary>
    private static bool ShowsItsCoin(BuildingPiece building) => building.coin is { Collected: false } coin && DistanceTo(coin.Owner) < Near &&
        Vector3.Dot(coin.Owner.Forward, Run.gameCamera.Owner.Forward) < -0.7f;
}
