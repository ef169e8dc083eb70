/*
 * Assembles the minigame: the opening sequence and the Smack first, then camera, street, bank and
 * cast, then the controls and the screen. The Smack is the hub, given to the controller, score,
 * coins and meter, while the builders and widgets fill its fields in turn. The order matters,
 * since later steps read what earlier ones have set.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.BankSmash;

/// <summary>Bank smash: its rules, wired to the street and to the screen.</summary>
internal static class BankSmashScene
{
    /// <summary>The title stays up until the robbers are inside.</summary>
    private const float TitleSeconds = 1.7f;

    public static void Describe(MiniGameScene scene)
    {
        var cutScenes = scene.Set.Add<BSOpenSequence>();
        // The two refer to each other, so the sequence gets its link only once the Smack exists.
        var smack = cutScenes.smack = scene.Set.Add(new Smack { openSequence = cutScenes });
        // The view starts from the sequence's own camera position, so the first shot begins
        // without a jump.
        var camera = scene.View(Sky.Lighter(0.3f), cutScenes.camStartPos, cutScenes.camStartRot, sunTurned: (34, 112, 0), fieldOfView: 48);
        (cutScenes.cam, camera.NarrowestAspect) = (camera.Owner, 16 / 9f);
        scene.Set.With(Audio(), BankStreet.Build(), Bank.Build(smack), Cast.Build(cutScenes, smack));

        scene.Hud.Add(TapArea("Smash", out var tap, Key.Space));
        tap.Tapped = smack.Tap;
        var controller = scene.Controller(new BSController { smack = smack });
        scene.Score(new BSScore { smack = smack });
        var coins = scene.Coins(new BSCoins { smack = smack }, out smack.coinScoreImage);
        scene.Hud.Add(Title($"Police Arrive In: {smack.timelimit}", out smack.timerText, 34).Sized(380, 46).Top(14));
        scene.Hud.Add(Meter(smack).Top(66));
        // The coins component was made before this picture existed, so it gets both images
        // afterwards.
        scene.Hud.Add(Picture(Icons.Coin, 64).At(0, 0).Hidden().As(out smack.coinImage));
        (coins.coinImage, coins.coinScoreImage) = (smack.coinImage, smack.coinScoreImage);
        smack.timerEvent = scene.Countdown(controller, TitleSeconds);
        smack.gameOverText = scene.Ending(controller);
    }

    private static Widget Meter(Smack smack)
    {
        // FillBar writes straight into the meter's field, which must happen before the fill can be
        // emptied.
        var meter = new BSDestructOMeter { smack = smack };
        var bar = FillBar(Orange, out meter.fill, 340, 26).With(meter, Picture(Icons.Flame, 44).Pinned(1, 0.5f));
        meter.fill.Fill = 0;
        return bar;
    }

    private static SceneObject Audio() => new("Audio", new AudioSource(), new BSAudio
    {
        smallExplosion = Sounds.ExplosionCar,
        bigExplosion = Sounds.ExplosionBig,
        coin = Sounds.Coin,
        cow = Sounds.Cow,
        siren = Sounds.Siren,
        hit = Sounds.Whack,
        alarmBells = Sounds.AlarmBell,
        scream = Sounds.Scream,
    });
}
