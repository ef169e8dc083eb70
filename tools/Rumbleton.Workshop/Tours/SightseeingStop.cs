/*
 * Takes the monster to each sight in turn within a single run, and names each picture after the
 * sight's district.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>A monster walks into one tile design after another of its own world.</summary>
public abstract class SightseeingStop(CharacterIDs monster, params (string District, string Design)[] sights) : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        const float SecondsOfWalking = 2.6f, WalkingSpeed = 20;
        const int FramesForTrafficToCome = 540;
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(monster) } }).StartRun();
        foreach (var (district, design) in sights)
        {
            // Starts 20 * 2.6 = 52 units short of the tile, the distance covered while walking.
            var start = game.FindTile(design).GetRootLocation() - Vectors.Forward * WalkingSpeed * SecondsOfWalking;
            // Returning the monster to the same point each frame holds it there while traffic
            // gathers.
            for (int frame = 0; frame < FramesForTrafficToCome; frame++) game.CarryTo(start);
            game.Play(SecondsOfWalking);
            tour.Picture(district);
        }
    }
}
