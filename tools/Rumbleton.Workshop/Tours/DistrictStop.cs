using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>A run through each district of the city.</summary>
public sealed class DistrictStop : TourStop
{
    private static readonly (string District, string Design)[] Sights =
    [
        ("suburb", "MapleCross"), ("downtown", "HighStreet"), ("stadium", "MatchDay"), ("industry", "PowerPlant"), ("park", "Funfair"),
        ("desert", "LuckyStrip"),
    ];

    public override void Visit(Tour tour)
    {
        const float SecondsOfWalking = 2.6f, WalkingSpeed = 20;
        const int FramesForTrafficToCome = 300;
        var game = tour.Launch(new() { Save = Saves.AfterTutorials }).StartRun();
        foreach (var (district, design) in Sights)
        {
            var start = game.FindTile(design).GetRootLocation() - Vectors.Forward * WalkingSpeed * SecondsOfWalking;
            for (int frame = 0; frame < FramesForTrafficToCome; frame++) game.CarryTo(start);
            game.Play(SecondsOfWalking);
            tour.Picture(district);
        }
    }
}
