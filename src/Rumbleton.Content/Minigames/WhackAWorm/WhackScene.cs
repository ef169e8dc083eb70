/*
 * Assembles the whack-a-worm scene and connects its parts. Describe creates the opening and the
 * Whack rules first, because later steps read positions from the one and fill fields of both.
 * Controller, score and coins all hold the same Whack object, which is their shared state. The
 * screen texts and the countdown are then stored in its fields.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Effects.Styles;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.WhackAWorm;

/// <summary>Whack-a-worm: its rules, wired to the garden and to the screen.</summary>
internal static class WhackScene
{
    /// <summary>The title stays up until the great worm dives.</summary>
    private const float TitleSeconds = 1.7f;

    public static void Describe(MiniGameScene scene)
    {
        var opening = scene.Set.Add<OpenSequence>();
        var camera = scene.View(Grass, opening.camStartPos, opening.camStartRot, sunTurned: (52, 38, 0), fieldOfView: 44);
        (opening.cam, camera.NarrowestAspect, camera.Near) = (camera.Owner, 4 / 3f, 5);

        var whack = scene.Set.Add(new Whack { openSeq = opening, cam = camera, canv = scene.Hud.Get<Canvas>(), fullOutPosY = Worms.FullOut });
        // The garden takes x and z from the play camera but a fixed height. The out arguments
        // write straight into Whack and the opening, so both must exist by now.
        var garden = Garden.Build(camera, out whack.wormholes, out opening.wormHole).Placed(opening.camPlayPos with { Y = Garden.Level });
        (whack.worm, whack.coin, whack.explosion) = (Worms.Worm(), Worms.Coin(), Wallop());
        // House, blast and breach share this spot. It has to coincide with the first entry of the
        // garden's sites, or the mound would not lie where the house stood.
        var site = opening.wormBreachedPos with { Y = Garden.Level };
        opening.startHouse = Garden.DoomedHouse().Placed(site, (0, -130, 0), 1.2);
        opening.explosion = Explosions.Blast("Explosion").And(0, Chunks(16, size: 3, reach: 22, Coral, Cream)).Placed(site).SwitchedOff();
        opening.worm = Worms.Great().Placed(opening.wormStartPos);
        // The objects made above only join the scene here, so a new one must be listed too.
        scene.Set.With(Audio(), garden, whack.worm, whack.coin, whack.explosion, opening.startHouse, opening.explosion, opening.worm);

        var controller = scene.Controller(new WAWController { whack = whack });
        scene.Score(new WAWScore { whack = whack });
        scene.Coins(new WAWCoins { whack = whack }, out whack.coinScoreImage);
        // The time limit is read once for the first text; later changes have to go through
        // timerText.
        scene.Hud.Add(Title($"Time Left: {whack.timelimit}", out whack.timerText, 34).Sized(240, 46).Top(14));
        scene.Hud.Add(Title("+1", out whack.timerAddText, 44).Sized(70, 56).Pinned(0.5f, 1, x: 150, y: -37).PoppingIn().Hidden());
        scene.Hud.Add(Picture(Icons.Coin, 64).At(0, 0).Hidden().As(out whack.coinImage));
        // The countdown needs the controller made above, and its result is kept so that Whack can
        // reach it.
        whack.timerEvent = scene.Countdown(controller, TitleSeconds, clearsFirst: true);
        scene.Ending(controller);
    }

    /// <summary>Short, so that it has cleared before the next worm is up.</summary>
    private static SceneObject Wallop() => Effect.Of(
            "Wallop",
            DustRing(12, size: 7, reach: 19) with { Life = (0.3f, 0.5f) },
            Chunks(8, size: 3, reach: 16, Wood, Garden.Soil) with { Life = 0.6f })
        .And((0, 18, 0), Flash(44) with { Life = 0.22f }, Stars(7, size: 9, reach: 26, Sun, White))
        .SwitchedOff();

    private static SceneObject Audio() => new("Audio", new AudioSource(), new WAWAudio
    {
        explosion = Sounds.ExplosionCar,
        worm = Sounds.RoarSquelch,
        coin = Sounds.Coin,
        hit = Sounds.Whack,
    });
}
