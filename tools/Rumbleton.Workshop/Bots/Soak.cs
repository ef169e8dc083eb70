/*
 * Runs the game frame by frame under a Player and checks its state after every step in which it is
 * loaded. Play lets the player act, steps the game and relaunches it if it wants to quit; Watch
 * then updates the tallies and the hash and calls the checks for stuck screens, a stuck monster
 * and missing ground. Problems are collected in lists instead of ending the soak, and a stuck
 * screen is left by a relaunch.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Lets a <see cref="Player"/> play for a long time, and notes everything that goes wrong.</summary>
public sealed class Soak
{
    /// <summary>Seconds that a live monster may go without getting anywhere.</summary>
    private const float MonsterPatience = 15;

    /// <summary>Seconds of trying every input that one screen may last.</summary>
    private const float ScreenPatience = 180;

    /// <summary>
    /// In fractions of the view, as ViewportRay takes them.
    /// </summary>
    private static readonly Vector2[] ViewCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    private readonly GameDriver game;
    private readonly Player player;
    private (Component? Menu, Scene Scene) situation;
    private float secondsInSituation;
    private Vector3 lastPlace;
    private float secondsInPlace;
    private int lastPlays;

    public Soak(GameDriver game, Player player)
    {
        (this.game, this.player) = (game, player);
        game.OnError = Errors.Add;
        // Plays already in the save are the baseline, so that Runs counts only those made during
        // the soak.
        lastPlays = SaveData.TotalPlays;
    }

    public int Runs { get; private set; }
    public List<string> Errors { get; } = [];
    public List<string> Stuck { get; } = [];

    /// <summary>Frames with ground missing in view.</summary>
    public int Holes { get; private set; }

    public SortedSet<string> Screens { get; } = [];

    /// <summary>Sums up every frame so far: two soaks that ever differ end with different values.</summary>
    public ulong StateHash { get; private set; }

    public void Play(float minutes)
    {
        // Length is counted in frames of the game, not by the wall clock: 10 minutes at 60 frames
        // a second is 36,000 steps.
        for (int frame = 0; frame < minutes * 60 * game.Options.FrameRate; frame++)
        {
            player.Act();
            game.Step();
            if (game.App.WantsToQuit) game.Relaunch();
            if (game.IsLoaded) Watch();
        }
    }

    private void Watch()
    {
        var run = game.Menus.gameController;
        var place = run.playerController.GetPlayerLocation();
        int[] balances =
            [SaveData.Coins, SaveData.DNA, SaveData.Tokens, SaveData.RampageJuices, SaveData.Revives, SaveData.SuperRevives, SaveData.MaxRevives];
        // Noted only while the list is empty, since a balance that stays negative would otherwise
        // add a line every frame.
        if (balances.Min() < 0 && Errors.Count == 0) Errors.Add($"A balance is negative: {string.Join(", ", balances)}");
        // Raw bits are mixed in, so even a difference in the last digit of a float alters the
        // hash. Changing these values or their order changes the hash of every soak.
        foreach (float value in (ReadOnlySpan<float>)[place.X, place.Z, GameData.score, GameData.playerHealth, balances.Sum()])
            StateHash = (StateHash ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;

        Runs += SaveData.TotalPlays - lastPlays;
        lastPlays = SaveData.TotalPlays;
        WatchScreen();
        WatchMonster(place);
        if ((game.IsSmashing || game.IsOn<MenuMain>()) && Array.Exists(ViewCorners, corner => IsHole(run, corner))) Holes++;
    }

    private void WatchScreen()
    {
        var now = (game.Menus.currentMenu, Stage.Active);
        // Within the menus' own scene a screen goes by the type of its menu; elsewhere the scene's
        // name stands for it.
        if (now != situation) Screens.Add(Stage.Active == game.Menus.Owner.Scene ? now.currentMenu.GetType().Name : Stage.Active.Name);
        // A change of menu or scene starts the count again, and smashing holds it at zero, where
        // WatchMonster takes over.
        secondsInSituation = now == situation && !game.IsSmashing ? secondsInSituation + Time.RealDelta : 0;
        situation = now;
        if (secondsInSituation < ScreenPatience) return;

        // Written before the relaunch, while the texts of the stuck screen can still be read.
        Stuck.Add($"No input leaves {now.currentMenu.GetType().Name} in {Stage.Active.Name}, showing: {string.Join(" | ", game.Texts)}");
        game.Relaunch();
    }

    private void WatchMonster(Vector3 place)
    {
        // The reference place moves only on a reset, so slow progress adds up until it passes 5
        // units, while circling within that distance counts as being stuck.
        if (!game.IsSmashing || GameData.playerHealth <= 0 || Vector3.Distance(place, lastPlace) > 5) (lastPlace, secondsInPlace) = (place, 0);
        if ((secondsInPlace += Time.RealDelta) < MonsterPatience) return;

        Stuck.Add($"The monster cannot move from {place}");
        // Starting over means that a monster which stays stuck is noted once per spell of
        // patience, not every frame.
        secondsInPlace = 0;
    }

    private static bool IsHole(GameController run, Vector2 corner)
    {
        var ray = run.gameCamera.ViewportRay(corner);
        // Follows the ray to height 0: from 30 up with a downward slope of 0.5, that is 60 along
        // it. A missing tile and one not yet laid both count as a hole.
        return run.worldManager.TileAt(TileLocation.At(ray.At(-ray.Origin.Y / ray.Direction.Y))) is not { IsLaid: true };
    }
}
