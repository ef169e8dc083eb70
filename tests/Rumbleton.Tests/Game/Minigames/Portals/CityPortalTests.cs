/*
 * Checks the portals as they stand in the city: when they open, where they land, when their camera
 * renders and how their arrows guide the player. Most tests place a portal or the monster by hand,
 * step the game and read the portal's parts. The last one instead lets a bot follow the arrows and
 * judges the success rate over ten runs.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames.Portals;

public class CityPortalTests
{
    [Fact]
    public void Portals_open_well_apart_from_the_second_play_on_and_close_with_the_run()
    {
        // The run started here is the first play, so the portals stay shut; the StartRun below
        // makes it the second, and they open.
        using var game = Passages.StartRun(Saves.AfterTutorials with { TotalPlays = 0 });
        Assert.DoesNotContain(game.Portals, portal => portal.IsOpen);

        var places = game.StartRun().Menus.portalManager.portalPositions;
        Assert.All(game.Portals, portal => Assert.True(portal.IsOpen));
        Assert.Equal(game.Portals.Count(), places.Count);
        // The predicate also matches the place itself, so Single means that no other place lies
        // within 100 on both axes.
        Assert.All(places, place => Assert.Single(places, other => MathF.Abs(other.X - place.X) < 100 && MathF.Abs(other.Z - place.Z) < 100));

        game.EndRun();
        Assert.DoesNotContain(game.Portals, portal => portal.IsOpen);
        Assert.Null(game.NearestSignedPortal());
    }

    [Theory]
    [InlineData(CharacterIDs.KONG)]
    [InlineData(CharacterIDs.WHITE_KNIGHT)]
    public void A_portal_that_lands_in_a_building_steps_out_of_it(CharacterIDs monster)
    {
        using var game = Passages.StartRun(Saves.AfterTutorials with { Monster = Roster.ReferenceOf(monster) }).Play(4);
        var portal = game.Portals.First();
        // ToList fixes the positions before the loop, since carrying the monster steps the world
        // that they are read from.
        foreach (var place in game.World.tiles.SelectMany(tile => tile.buildings).Select(building => building.Owner.Position.OnGround()).ToList())
        {
            // Puts the portal right on a building's spot; after the monster is carried to the
            // start, no building may be within 10 of it.
            portal.Owner.Position = place;
            game.CarryTo(game.Menus.gameController.startPosition);
            Assert.False(Probe.AnyWithin(portal.Owner.Position, 10, GameLayers.BuildingCollisionMask), $"From {place}");
        }
    }

    [Fact]
    public void An_entered_portal_closes_behind_the_monster()
    {
        using var game = Passages.StartRun();
        var portal = game.OpenPortalAhead<PortalBankSmash>();

        game.WalkInto(portal).LeaveAfter(1).Play(2);

        Assert.True(game.IsSmashing);
        // Both must be off: the collider, so the monster cannot walk in again, and the arrow, so
        // it no longer points there.
        Assert.False(portal.portalCollider.Enabled || portal.portalPointer.Active);
    }

    [Fact]
    public void The_portal_camera_runs_while_any_of_its_portals_is_in_view()
    {
        using var game = Passages.StartRun();
        // The other portals are hidden first, so that just the two placed below can keep the
        // camera running.
        game.Menus.portalManager.HidePortals();
        var (first, second) = (game.OpenPortalAhead<PortalBankSmash>(), game.Portals.OfType<PortalBankSmash>().Last());
        var camera = first.portalRenderTexture!.Owner.Get<PortalEnabler>().portalCam;
        // Both portals stand at one spot and share the camera, so moving them away one at a time
        // shows that it stops only after the second has left the view.
        second.Owner.Position = first.Owner.Position;
        second.ResetPortal();
        Assert.True(game.Play(0.6f).IsSmashing && camera.IsRunning);
        // The portal picture is rendered at half the display's width and height.
        Assert.Equal(Display.Current.Size / 2, camera.PixelSize);

        first.Owner.Position += Vectors.Right * 700;
        Assert.True(game.Step(2).IsSmashing && camera.IsRunning);
        second.Owner.Position += Vectors.Right * 700;
        Assert.False(game.Step(2).IsSmashing && camera.IsRunning);
    }

    [Fact]
    public void An_arrow_keeps_to_the_edge_points_the_way_and_goes_when_far_or_paused()
    {
        using var game = Passages.StartRun();
        var portal = game.OpenPortalAhead<PortalBankSmash>();
        var arrow = portal.Owner.Get<PortalPointer>().pointerImageTran;
        var (here, right) = (game.Menus.gameController.playerController.Owner.Position, Camera.Main.Owner.Right);

        // 600 units to the side is beyond the arrow's reach, while 250 is off the screen but near
        // enough to be signed.
        portal.Owner.Position = here + right * 600;
        Assert.False(game.Step(2).IsSmashing && arrow.IsRunning);
        portal.Owner.Position = here + right * 250;
        Assert.True(game.Step(2).IsSmashing && arrow.IsRunning);
        // 960 * 0.89 / 2 = 427.2, so the arrow stops short of the right edge at 480.
        Assert.Equal(960 * 0.89f / 2, arrow.AnchoredPosition.X, 0.01f);
        // The arrow points along its negative up axis; above 0.9 that axis is within about 26
        // degrees of straight right.
        Assert.True(-arrow.Owner.Up.X > 0.9f);

        game.Press(Key.Escape).Step();
        Assert.False(arrow.IsRunning);
    }

    [Theory]
    [InlineData(CharacterIDs.KONG)]
    [InlineData(CharacterIDs.WHITE_KNIGHT)]
    public void Following_the_arrows_leads_to_a_portal_within_a_minute_in_most_runs(CharacterIDs monster)
    {
        using var game = Passages.StartRun(Saves.AfterTutorials with { Monster = Roster.ReferenceOf(monster) });
        List<float> seconds = [];
        for (int run = 0; run < 10; run++)
        {
            // The lure is asked for anew during play and may be null when no portal is signed. A
            // run ends at a portal, after 60 seconds or at death; the limit of 70 leaves room for
            // the timer to decide.
            new Smasher(game) { Lure = () => game.NearestSignedPortal()?.Owner }
                .PlayUntil(() => game.InPassage || GameData.runTimer > 60 || GameData.playerHealth <= 0, within: 70);
            // A failed run is kept as infinity, so it still counts in the total but not among the
            // finite times.
            seconds.Add(game.InPassage ? GameData.runTimer : float.PositiveInfinity);
            if (game.InPassage) game.LeaveAfter(1);
            game.StartRun();
        }

        // More than 7 of 10 are needed, so at least eight runs must reach a portal.
        Assert.True(seconds.Count(float.IsFinite) > seconds.Count * 0.7f, string.Join(", ", seconds));
    }
}
