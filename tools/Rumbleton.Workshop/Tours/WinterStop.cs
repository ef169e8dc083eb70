/*
 * Launches one seeded game for each of three monsters and lets a Smasher play until the monster
 * faces the camera while some building carries thick frost. That moment is the picture.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The city under the snow that the cold-country monsters bring, and the frost that their blows leave.</summary>
public sealed class WinterStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    private const int ThickFrost = 45;

    public override void Visit(Tour tour)
    {
        foreach (var (seed, id) in ((int, CharacterIDs)[])[(2, CharacterIDs.YETI), (3, CharacterIDs.POLAR_BEAR), (5, CharacterIDs.MAMMOTH)])
        {
            var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) }, Seed = seed }).StartRun();
            new Smasher(game.Play(2))
                .PlayUntil(() => FacesTheCamera() && Run.worldManager.tiles.SelectMany(tile => tile.buildings).Any(IsFrosted), within: 120);
            // Turns POLAR_BEAR into "polar-bear", to match the style of the stop names.
            tour.Picture(id.ToString().ToLowerInvariant().Replace('_', '-'));
        }
    }

    /// <summary>
    /// Matching the style of the monster's own frost leaves out other particles on the building, so
    /// the monster must have frostParticles.
    /// </summary>
    private static bool IsFrosted(BuildingPiece building) => !building.falling && building.Owner.FindAllBelow<ParticleSystem>()
        .Any(frost => frost.Count > ThickFrost && frost.Style == Run.playerController.frostParticles!.Style);
}
