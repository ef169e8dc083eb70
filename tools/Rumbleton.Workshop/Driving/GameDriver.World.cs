namespace Rumbleton.Workshop.Driving;

// Getting about the world faster than on foot.
public sealed partial class GameDriver
{
    /// <summary>The world that the monster is in.</summary>
    public WorldManager World => Menus.gameController.worldManager;

    /// <summary>Lifts the monster to a place no farther off than the next tile, and lets the world catch up.</summary>
    public GameDriver CarryTo(Vector3 position)
    {
        Menus.gameController.playerController.Owner.Position = position;
        return Step();
    }

    /// <summary>Carries the monster north from tile to tile until it meets a design, and answers that tile.</summary>
    public Tile FindTile(string design)
    {
        const int FarthestRow = 1000;
        while (Menus.gameController.GetUserTileLocation() is { y: < FarthestRow } cell)
        {
            if (World.tiles.Find(tile => tile.td.name == design) is { } found) return found;
            CarryTo(cell.Add(new(0, 1)).Centre);
            GameData.score = GameData.rampageValue = 0;
            GameData.threatLevel = 1;
        }

        throw new InvalidOperationException($"No tile of the design {design} was laid");
    }
}
