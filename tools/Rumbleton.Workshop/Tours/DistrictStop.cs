using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>A run through each district of the city.</summary>
public sealed class DistrictStop : TourStop
{
    private static readonly (string District, string Design)[] Sights =
    [
        ("suburb", "MapleCross"), ("downtown", "HighStreet"), ("stadium", "MatchDay"), ("industry", "PowerPlant"), ("park", "Funfair"),
        ("desert", "LaunchSite"),
    ];

    public override void Visit(Tour tour)
    {
        const float SecondsOfWalking = 3.5f, WalkingSpeed = 20;
        var game = tour.Launch(new() { Save = Saves.AfterTutorials }).StartRun();
        foreach (var (district, design) in Sights)
        {
            var centre = game.FindTile(design).GetRootLocation();
            game.CarryTo(centre - Vectors.Forward * WalkingSpeed * SecondsOfWalking).Play(SecondsOfWalking);
            tour.Picture(district);
        }
    }
}
