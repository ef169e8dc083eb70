/*
 * Checks that tiles are laid and taken away out of sight while the monster travels, and that long
 * journeys do not pile up objects. The tests either let the monster walk by itself or carry it
 * from place to place, and look after each step for cells in view that are not laid. IsLaid tests
 * single points of the picture, and Seen tests the whole space over a cell.
 */
namespace Rumbleton.Tests.Game.Gameplay.World;

public sealed class StreamingTests
{
    [Fact]
    public void BehindTheMainMenuTheMonsterWalksNorthThroughStartTilesAndFellsNothing()
    {
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials, FrameRate = 30 }).ToMainMenu();

        game.Until(() => game.Menus.gameController.GetUserTileLocation().y == 3, within: 40);

        Assert.All(game.World.tiles.Where(tile => tile.location.x == 0), tile => Assert.True(tile.td.isStartTile));
        Assert.DoesNotContain(game.World.tiles.SelectMany(tile => tile.buildings), building => building.falling);
        // With the monster in row 3, rows more than two behind it must already be gone.
        Assert.DoesNotContain(game.World.tiles, tile => tile.location.y < 1);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(120)]
    [InlineData(315)]
    public void AtTopSpeedInTheWidestWindowNoPieceIsSeenToComeOrGo(float heading)
    {
        const float TopSpeed = 75, Tallest = 40;
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials, FrameRate = 30, Width = 2520, Height = 1080 })
            .StartRun();
        // At 30 frames a second this is 2.5 units a frame, so 400 frames cover 1,000 units, or
        // five cell widths.
        var (run, step) = (game.Menus.gameController, Rotations.Yaw(heading).Rotate(Vectors.Forward) * TopSpeed / 30);
        var place = run.playerController.Owner.Position;

        for (int frame = 0; frame < 400; frame++)
        {
            GameData.threatLevel = 1;
            game.CarryTo(place += step);
            for (int i = 0; i < 25; i++)
            {
                // Counts i through the five by five cells around the monster, from -2 to 2 on both
                // axes.
                var cell = TileLocation.At(place).Add(new(i % 5 - 2, i / 5 - 2));
                if (game.World.TileAt(cell) is { IsLaid: true }) continue;
                var space = Bounds.Around(cell.Centre + Vectors.Up * Tallest / 2, new(TileLocation.Size, Tallest, TileLocation.Size));
                Assert.False(Seen(run.gameCamera, space), $"{cell} is in view unfinished, with the monster at {place}");
            }
        }

        // Pieces waiting for reuse hang below the loader and must not be drawn either.
        Assert.DoesNotContain(game.World.tileLoader.Owner.FindAllBelow<MeshRenderer>(), parked => parked.IsVisible);
    }

    /// <summary>
    /// A base of 150 plus the added 150 makes 300. The bases 100000, 0 and -35 are not taken over,
    /// and the stat comes out at 35 for each.
    /// </summary>
    [Theory]
    [InlineData("150", "150", 300)]
    [InlineData("100000", "2,4,6,8,10,12,15", 35)]
    [InlineData("0", "2,4,6,8,10,12,15", 35)]
    [InlineData("-35", "2,4,6,8,10,12,15", 35)]
    public void OnItsFastestRemoteSpeedsARampagingMonsterStaysOnLaidGroundInTheLongestFrames(string baseSpeed, string addedSpeed, int stat)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0.5f, 0.5f)];
        // Ten frames a second gives the longest steps. The remote values are supplied once loading
        // is done but before the run starts, so that the run picks them up.
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials.With("unlockeddefaultSpeedLevel", 7), FrameRate = 10 })
            .UntilLoaded()
            .WithRemote(
                ("monsterupgrades_basestat_speed", string.Join(',', Enumerable.Repeat(baseSpeed, 5))),
                ("monsterupgrades_addedstat_speed", string.Join(',', Enumerable.Repeat(addedSpeed, 7))))
            .StartRun();
        var run = game.Menus.gameController;
        Assert.Equal(stat, run.playerController.SpeedStat);
        var start = run.playerController.GetPlayerLocation();

        for (int frame = 0; frame < 200; frame++)
        {
            (GameData.threatLevel, GameData.inRampage) = (1, true);
            game.Step();
            var place = run.playerController.GetPlayerLocation();
            Assert.InRange(place.Y, -1, 1);
            Assert.All(corners, corner => Assert.True(IsLaid(run, corner), $"Ground is missing in view, with the monster at {place}"));
        }

        // Guards against an empty pass: a monster that was stuck would also stay on laid ground.
        Assert.True(Vector3.Distance(start, run.playerController.GetPlayerLocation()) > stat * 2, "The monster did not get far");
    }

    [Fact]
    public void ALongJourneyAndARestartReuseTilesAndPieces()
    {
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials }).StartRun();
        // Inactive pieces are counted too, so the number covers those waiting for reuse and grows
        // if pieces are made afresh.
        int Pieces() => game.World.Owner.FindAllBelow<TilePiece>(includeInactive: true).Count;
        void Travel(int rows)
        {
            for (int i = 0; i < rows; i++)
            {
                GameData.threatLevel = 1;
                game.CarryTo(game.Menus.gameController.GetUserTileLocation().Add(new(0, 1)).Centre);
            }
        }

        Travel(150);
        int pooled = Pieces();
        game.StartRun();
        Travel(150);

        // The second journey may add a fifth at most, though it is as long as the first.
        Assert.InRange(Pieces(), pooled, pooled * 1.2);
        Assert.InRange(game.World.Owner.FindAllBelow<Tile>().Count, 9, 12);
    }

    private static bool IsLaid(GameController run, Vector2 corner)
    {
        // Follows the view ray down to height 0. From a height of 50 with a downward slope of -0.5
        // it takes 100 lengths. The ray must not be level, or the division has no usable result.
        var ray = run.gameCamera.ViewportRay(corner);
        return run.worldManager.TileAt(TileLocation.At(ray.At(-ray.Origin.Y / ray.Direction.Y))) is { IsLaid: true };
    }

    // The frustum's own test lets through a large box that only comes near a corner of the view, so the box is taken in small parts.
    private static bool Seen(Camera camera, Bounds space)
    {
        // Cuts the box into 400 columns of full height, each 10 by 10 units for a cell of 200. The
        // test of the whole box comes first, so most of the work is skipped for cells clearly out
        // of view.
        const int Parts = 20;
        var size = space.Size / new Vector3(Parts, 1, Parts);
        return camera.Frustum.Touches(space) && Enumerable.Range(0, Parts * Parts)
            .Select(i => space.Min + size * new Vector3(i % Parts, 0, i / Parts))
            .Any(corner => camera.Frustum.Touches(new(corner, corner + size)));
    }
}
