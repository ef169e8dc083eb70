/*
 * Assembles the playing scene around one GameController, which is handed the roster, the coins,
 * the light and both worlds. Everything in the run hangs from a single World node, and the menus
 * hold that node and the controller. The screens and portals come last because they are built from
 * those menus.
 */
using Rumbleton.Content.City;
using Rumbleton.Content.Effects;
using Rumbleton.Content.Fantasy;
using Rumbleton.Content.Minigames.Portals;
using Rumbleton.Content.Monsters;
using Rumbleton.Content.Screens;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Content.Scenes;

/// <summary>The scene that the game is played in: the worlds, the run that goes on in them, and every screen over that.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        FantasyWorld.Design.Prepare();
        CollisionTable.Apply();
        var sun = new Light();
        var run = new GameController
        {
            characterPrefabs = Roster.Templates,
            gameLight = sun,
            coinMaterial = Pickups.CoinMaterial,
            normalCoin = Pickups.NormalCoin,
            doubleCoin = Pickups.DoubleCoin,
            cityManager = CityWorld.Build(Fleets.City()),
            fantasyManager = FantasyWorld.Build(Fleets.Fantasy()),
        };
        // Arguments are evaluated in order, and here it counts: RunCameras.Build sets
        // run.gameCamera, which EffectPools.Build takes a few lines later.
        var world = scene.Add(new SceneObject(
            "World",
            new SceneObject("Run", run),
            RunCameras.Build(run),
            new SceneObject("Sun", sun),
            run.cityManager.Owner,
            run.fantasyManager.Owner,
            EffectPools.Build(run.gameCamera),
            Weather.Build()));

        // Gift coins meet only this layer, so on any other they would fall through the ground.
        world.AddChild(new SceneObject("Ground", new GroundPlane()) { Layer = GameLayers.GROUND_LAYER });
        scene.Add(SoundDesk.Build(world)).Add<AudioEnabler>();
        var menus = new NMenuManager { gameController = run, gameRoot = world };
        GameScreens.Build(scene, menus);
        CityPortals.Build(scene, menus);
    }
}
