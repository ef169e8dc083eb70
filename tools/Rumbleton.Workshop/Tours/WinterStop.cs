using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The city under the snow that the cold-country monsters bring, and the frost that their blows leave.</summary>
public sealed class WinterStop : TourStop
{
    private const int ThickFrost = 22;

    public override void Visit(Tour tour)
    {
        foreach (var id in (CharacterIDs[])[CharacterIDs.YETI, CharacterIDs.POLAR_BEAR, CharacterIDs.MAMMOTH])
        {
            var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) }, Seed = 3 }).StartRun();
            string name = id.ToString().ToLowerInvariant();
            game.Play(2);
            tour.Picture(name);

            new Smasher(game).PlayUntil(() => game.Menus.gameController.worldManager.tiles.SelectMany(tile => tile.buildings).Any(IsFrosted), within: 120);
            tour.Picture($"{name}-frost");
        }
    }

    private static bool IsFrosted(BuildingPiece building) =>
        !building.falling && building.Owner.FindAllBelow<ParticleSystem>().Any(frost => frost is { Surface: not null, Count: > ThickFrost } && frost.Owner.Name.StartsWith("Frost", StringComparison.Ordinal));
}
