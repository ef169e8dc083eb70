/*
 * Follows the whole passage from the city into a mini-game and back, and checks that the city is
 * frozen meanwhile and resumes where it stopped. The usual path is StartRun, Touch or EnterPortal,
 * some time inside, then LeaveAfter, with city state recorded before and compared after. That
 * state lives in the statics GameData and SaveData and in the city scene's objects, so values must
 * be read while the right game is running. Further tests disturb the passage with input, death,
 * lost focus or a missing scene.
 */
using Rumbleton.Content.Minigames;
using Rumbleton.Content.Monsters;
using Rumbleton.Content.Sound;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames.Portals;

public class PassageTests
{
    private static PlayerController Monster => NMenuManager.Manager.gameController.playerController;

    [Fact]
    public void While_a_mini_game_runs_the_city_is_not_seen_heard_or_stepped()
    {
        using var game = Passages.StartRun();
        GameData.threatLevel = 20;
        var roof = game.World.tiles.SelectMany(tile => tile.buildings).First(building => building.coin is not null);
        game.Play(3);
        // Hit just before entering, so the city has a collapse under way that would show up as
        // movement if it were still stepped.
        roof.AttackWithMissile();
        game.EnterPortal<PortalBankSmash>();
        var city = game.Menus.Owner.Scene!;
        // FindAll searches the loaded scenes together, so results are narrowed to the city's
        // scene, which was taken from the object that holds the menus.
        List<T> InCity<T>() where T : Component => Stage.FindAll<T>().FindAll(part => part.Owner.Scene == city);
        var places = InCity<MeshRenderer>().ConvertAll(mesh => mesh.Owner.Position);
        var state = (GameData.runTimer, GameData.playerHealth, GameData.score, Monster.Owner.Position);

        // City meshes may stay present as long as the main camera's mask leaves out their layer;
        // colliders and cameras must be gone altogether.
        Assert.DoesNotContain(InCity<MeshRenderer>(), mesh => mesh.IsPresent && LayerMask.Holds(Camera.Main.CullingMask, mesh.Owner.Layer));
        Assert.DoesNotContain(InCity<Collider>(), collider => collider.IsPresent);
        Assert.DoesNotContain(InCity<Camera>(), camera => camera.IsPresent);
        Assert.DoesNotContain(Showing.All<Graphic>(), graphic => graphic.Owner.Scene == city);

        // With the mini-game muted, whatever the mixer gives comes from the city.
        Assert.Contains(InCity<AudioSource>(), source => source.Looping is not null);
        Stage.FindAll<AudioSource>(includeInactive: true).FindAll(source => source.Owner.Scene != city).ForEach(source => source.Mute = true);
        InCity<AudioSource>().ForEach(source => (source.Range, _) = (0, source.Looping?.Samples));
        var mixer = game.App.Audio.Connect();
        float[] samples = new float[AudioClip.SampleRate / 4];
        game.Play(3);
        mixer.Mix(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));

        // The lists are compared in order, so a mesh that moved, appeared or vanished in the city
        // fails the test.
        Assert.Equal(places, InCity<MeshRenderer>().ConvertAll(mesh => mesh.Owner.Position));
        Assert.Equal(state, (GameData.runTimer, GameData.playerHealth, GameData.score, Monster.Owner.Position));

        game.LeaveAfter(0).Step();
        // The same mixer must give sound again after the return, which shows that the zeros came
        // from a silenced city and not from an idle mixer.
        mixer.Mix(samples);
        Assert.Contains(samples, sample => sample != 0);
    }

    [Fact]
    public void No_key_or_click_reaches_the_hud_at_any_moment_of_the_passage()
    {
        using var game = Passages.StartRun(Saves.Rich with { TotalPlays = 2 });
        var hud = game.Step().Menus.m_MenuHud;
        // The button positions are noted while the HUD is still clickable; during the passage the
        // clicks go to these spots whether or not anything is there.
        Vector2[] spots = [.. game.ClickableButtons.Select(button => Showing.Spot(button)!.Value)];
        var (heading, juices) = (Monster.rotation, SaveData.RampageJuices);
        // Makes sure that the spots include the pause button, whose click would have a visible
        // effect.
        Assert.Contains(hud.buttonPause, game.ClickableButtons);

        game.Touch().Step();
        // The driver's own calls advance the frames, so the passage goes on while keys and clicks
        // are tried; the frame number picks a different spot as it proceeds.
        while (game.InPassage)
        {
            Assert.Same(hud, game.Menus.currentMenu);
            foreach (var key in (Key[])[Key.Escape, Key.Space, Key.J, Key.Left]) game.Hold(key).Release(key);
            game.ClickAt(spots[Time.Frame % spots.Length]);
        }

        // A turn, a drunk juice or a started rampage would each show that an input got through to
        // the city.
        Assert.Equal((heading, juices, 0), (Monster.rotation, SaveData.RampageJuices, GameData.rampagesThisRun));
        Assert.True(game.IsSmashing);
        // Escape must work again at once, so the HUD was only blocked for the passage.
        Assert.True(game.Press(Key.Escape).IsOn<MenuPause>());
    }

    [Fact]
    public void What_the_city_was_in_the_middle_of_is_finished_after_the_return()
    {
        using var game = Passages.StartRun();
        Vehicle? car = null;
        game.Menus.portalManager.HidePortals();
        // Waits for two unfinished things at the same moment, an unlaid tile and a civilian car in
        // mid-turn; the car is assigned inside the condition.
        game.Until(() => game.World.tiles.Exists(tile => tile.buildings.Count == 0 && !tile.IsLaid)
            && (car = game.World.vehicleManager.Civilians.Active.FirstOrDefault(vehicle => vehicle.turning)) is not null, within: 120);
        float speed = car!.speed;
        // Without speed the car cannot finish its turn before the passage begins. The old speed is
        // put back before the return, so the turn can end there.
        car.speed = 0;
        // An instantly smashed or low building could be down before the portal is entered; this
        // one is still sinking.
        var building = game.World.tiles.SelectMany(tile => tile.buildings).First(piece => !piece.instantSmash && piece.GetHeight() > 10);
        building.AttackWithMissile();
        var tile = game.World.tiles.Last(tile => !tile.IsLaid);
        // Below full health the monster recovers, so the value must stay at 50 during the six
        // seconds inside and rise after the return.
        GameData.playerHealth = 50;

        game.Touch().UntilInside().Play(6);
        float height = building.Owner.Position.Y;
        Assert.True(car.turning);
        Assert.False(tile.IsLaid);
        Assert.Equal(50, GameData.playerHealth);

        car.speed = speed;
        game.LeaveAfter(0).Until(() => !car.turning && tile.IsLaid && GameData.playerHealth > 50, within: 10);
        // The building must sink at least 1 below where it was found and to 95 percent of its
        // height underground: one 20 high has to pass -19.
        game.Until(() => building.Owner.Position.Y < MathF.Min(height - 1, -building.GetHeight() * 0.95f), within: 10);
    }

    [Fact]
    public void A_rampage_loses_no_time_and_its_meteors_fall_on()
    {
        // The roster is made by a launch, so this one asks before its own.
        string shower;
        // Only the name outlives this launch, which is disposed before the real run starts.
        using (Bare.Launch()) shower = Roster.Templates.First(monster => monster.meteorShowerRampage).unlockReferenceName;
        using var game = Passages.StartRun(Saves.AfterTutorials with { Monster = shower });
        // Fills the meter to its limit, so that the Space press below sets off the rampage.
        GameData.rampageValue = GameData.rampageLimit;
        game.Step().Press(Key.Space).Play(0.5f);
        float clock = GameData.rampageTime;

        game.Touch().LeaveAfter(10);

        Assert.True(GameData.inRampage);
        // Exact equality: not even a frame of the ten seconds inside may be taken from the
        // rampage.
        Assert.Equal(clock, GameData.rampageTime);
        // Objects present at the return are set aside, so whatever remains after the next half
        // second was newly spawned by the continuing shower.
        var earlier = Stage.FindAll<OnOffAnimEvent>();
        game.Play(0.5f);
        Assert.NotEmpty(Stage.FindAll<OnOffAnimEvent>().Except(earlier));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_monster_that_falls_at_the_portal_is_offered_its_revive_after_the_mini_game(bool beforeTouching)
    {
        using var game = Passages.StartRun();
        // Health is zero after the touch in both cases; this line adds the case where the monster
        // was already falling when it touched the portal.
        if (beforeTouching) GameData.playerHealth = 0;
        game.Touch();
        GameData.playerHealth = 0;

        game.LeaveAfter(5).Until<MenuResurrection>(within: 10);

        // With the revive on offer, a portal must not let the fallen monster in.
        Assert.False(game.Touch().InPassage);
    }

    [Fact]
    public void A_lesson_that_is_due_waits_for_the_return()
    {
        using var game = Passages.StartRun();
        (SaveData.RearDamageTutorial, GameData.HitFromBehind) = (false, true);

        game.Touch().UntilInside();
        Assert.False(game.Menus.m_MenuHud.inTutorial);
        game.LeaveAfter(1).Play(1.5f);
        Assert.True(game.Menus.m_MenuHud.inTutorial);

        // Enter dismisses the lesson, and movement from this spot shows that the run is no longer
        // held up.
        var place = Monster.Owner.Position;
        game.Press(Key.Enter).Until(() => Monster.Owner.Position != place, within: 5);
    }

    [Fact]
    public void Losing_the_focus_at_any_moment_of_the_passage_does_no_harm()
    {
        using var game = Passages.StartRun(Saves.AfterTutorials with { TotalPlays = 2 });
        // The condition does the work: each time Until asks, it pauses the app, steps one frame
        // and resumes, so the focus is lost again and again up to the end of the passage.
        game.Touch().Until(() =>
        {
            game.App.SetPaused(true);
            game.Step().App.SetPaused(false);
            return !game.InPassage;
        }, within: 60);

        Assert.True(game.IsSmashing);
    }

    [Fact]
    public void A_portal_whose_scene_is_missing_logs_an_error_and_gives_the_run_back()
    {
        using var game = Passages.StartRun();
        List<string> errors = [];
        game.OnError = errors.Add;
        var model = game.Portals.First();
        // The broken portal borrows the plane, collider and pointer of a real one, which is why
        // its closing can be read from the model's collider below.
        var broken = model.Owner.AddChild("Broken").Add(new Portal
        {
            targetScene = "Nowhere",
            portalPlaneAnim = model.portalPlaneAnim,
            portalCollider = model.portalCollider,
            portalPointer = model.portalPointer,
        });

        game.Step().Touch(broken).UntilBackInTheCity(within: 3);

        Assert.Contains("Nowhere", Assert.Single(errors));
        Assert.True(game.IsSmashing);
        Assert.False(model.portalCollider.Enabled);
        game.Click("Pause").Until<MenuPause>();
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    public void The_return_brings_an_advert_from_the_fourth_play_unless_something_was_bought(int play, bool bought, bool advert)
    {
        // Starting the run counts as a play, so the save holds one fewer: 3 stored plays make this
        // the fourth.
        using var game = Passages.StartRun((Saves.AfterTutorials with { TotalPlays = play - 1 }).With("TWMadePurchase", bought ? 1 : 0));

        game.Touch().LeaveAfter(1);

        Assert.Equal(advert, game.LogLines.Contains("PortalExit:: Showing Interstitial"));
        Assert.Equal(advert, game.Events("adverts").Contains("interstitial placement Portal"));
        Assert.True(game.IsSmashing);
    }

    [Fact]
    public void Fifty_passages_leave_as_much_behind_as_the_first_round_did()
    {
        using var game = Passages.StartRun().Play(4);
        // One portal for each target scene, so that a full round visits each mini-game once.
        Portal[] portals = [.. game.Portals.DistinctBy(portal => portal.TargetScene)];
        // Never cleared, so it grows only when a passage shows a mesh or texture object not met
        // before; a stable size means that they are reused.
        HashSet<object> everShown = [];
        List<(int Objects, int MeshesAndTextures)> counts = [];
        for (int passage = 0; passage < 50; passage++)
        {
            game.Touch(portals[passage % portals.Length]).UntilInside().Play(2.5f);
            foreach (var mesh in Stage.FindAll<MeshRenderer>(includeInactive: true)) everShown.UnionWith([mesh.Mesh, .. mesh.Material.Textures.Values]);
            everShown.UnionWith(Stage.FindAll<ParticleSystem>(includeInactive: true).Select(system => system.Style.Mesh));
            everShown.UnionWith(Stage.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<PictureSprite>());
            game.LeaveAfter(0);
            // Counted after leaving, so objects that a mini-game left behind are included.
            counts.Add((Stage.Loaded.SelectMany(scene => scene.Roots).Sum(Count), everShown.Count));
        }

        Assert.Equal(MiniGame.All.Count, portals.Length);
        // Compares the end of the first full round with the fiftieth passage. The first round may
        // load things for the first time; later ones must add neither objects nor meshes and
        // textures.
        Assert.Equal(counts[portals.Length - 1], counts[^1]);

        // Counts the object itself and its descendants at any depth; one with two childless
        // children gives 3.
        static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
    }
}
