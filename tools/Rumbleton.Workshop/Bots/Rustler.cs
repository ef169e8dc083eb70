using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Flies the saucer after the nearest cow.</summary>
public sealed class Rustler(GameDriver game)
{
    /// <summary>Its width. A cow inside it could be circled for ever.</summary>
    private const float TurningCircle = 42;

    private IEnumerable<PropPiece> Grazing => game.World.tiles.SelectMany(tile => tile.props).Where(prop => prop is { IsCow: true, falling: false });

    /// <summary>Plays until one more cow is counted, and answers it as it leaves the ground.</summary>
    public PropPiece CatchOne()
    {
        var saucer = game.Menus.gameController.playerController.Owner;
        float Distance(PropPiece cow) => Vector3.Distance(cow.Owner.Position, saucer.Position);
        bool WithinReach(PropPiece cow) => Distance(cow) > TurningCircle * MathF.Abs(MathF.Sin(Smasher.TurnTo(cow.Owner) * Scalar.ToRadians));

        int before = GameData.cowScore;
        new Smasher(game) { Lure = () => Grazing.Where(WithinReach).MinBy(Distance)?.Owner }.PlayUntil(() => GameData.cowScore > before, within: 60);
        return game.World.tiles.SelectMany(tile => tile.props).Where(prop => prop is { IsCow: true, falling: true, Owner.Active: true })
            .MinBy(cow => cow.Owner.Position.Y)!;
    }
}
