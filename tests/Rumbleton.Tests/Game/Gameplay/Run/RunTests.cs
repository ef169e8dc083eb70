/*
 * Plays whole runs from a save with the tutorials done, checking the rules for health, steering,
 * attacking, rampage, death and changing monster. The game field launches and starts a run for
 * each test, and Run and Monster look up the current controllers at each use, so they follow a
 * change of monster. Tests set the shared GameData or press keys, then let time pass until the
 * result shows.
 */
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Gameplay.Run;

public sealed class RunTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(Saves.AfterTutorials).StartRun();

    private GameController Run => game.Menus.gameController;
    private PlayerController Monster => Run.playerController;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Invincibility blocks a loss but lets a gain through, while a rampage blocks the gain. A
    /// wound that leaves some health makes the monster cry; a fatal one does not.
    /// </summary>
    [Theory]
    [InlineData(false, false, 30, 30, true)]
    [InlineData(false, false, -5, -5, false)]
    [InlineData(false, true, 30, 40, false)]
    [InlineData(false, true, 50, 50, false)]
    [InlineData(true, false, 50, 40, false)]
    public void Health_obeys_rampage_and_invincibility(bool rampage, bool invincible, float set, float expected, bool cries)
    {
        // Going through 0 keeps the setup silent. A direct fall from full health to 40 would play
        // the pain sound and spoil the count.
        GameData.playerHealth = 0;
        GameData.playerHealth = 40;
        (GameData.inRampage, GameData.invincible) = (rampage, invincible);

        GameData.playerHealth = set;

        Assert.Equal((expected, cries), (GameData.playerHealth, game.TimesPlayed(AudioManager.Instance.painSound) > 0));
    }

    [Fact]
    public void Recovery_waits_out_a_hit_and_then_stops_at_the_maximum()
    {
        GameData.Hurt(2.5f, Vector3.Zero);
        // Nothing has healed 1.9 seconds after the hit. By 6.2 seconds health is back at exactly
        // 100, so recovery does not overshoot.
        game.Play(1.9f);
        Assert.Equal(97.5f, GameData.playerHealth);

        game.Play(4.3f);
        Assert.Equal(100, GameData.playerHealth);
    }

    [Fact]
    public void Left_wins_when_both_ways_are_held()
    {
        game.Hold(Key.Left).Hold(Key.Right).Play(0.5f);
        Assert.Equal(-50, Monster.rotation, 0.1f);
    }

    [Fact]
    public void The_monster_stands_to_fell_a_building_and_then_walks_on()
    {
        new Smasher(game).PlayUntil(() => Monster.state == PlayerController.State.ATTACKING, within: 30);
        // Taken before the blow lands, so that the comparison below shows the monster kept still
        // until the score rose.
        var (place, score) = (Monster.Owner.Position, GameData.score);
        Assert.StartsWith("Attack", Monster.playerAnimator.State.Name);

        game.Until(() => GameData.score > score);
        Assert.Equal(place, Monster.Owner.Position);
        game.Until(() => Monster.state == PlayerController.State.WALKING, within: 10);
    }

    [Fact]
    public void A_rampage_lasts_the_monsters_own_time_whatever_a_screen_has_shown()
    {
        // Creates another monster, as a screen that displays one would. Its setup must not replace
        // the rampage time of the monster being played.
        Run.GetCharacterPrefabForId(CharacterIDs.DEMON).Instantiate();
        game.Step();
        GameData.rampageValue = GameData.rampageLimit;

        game.Step().Press(Key.Space).Until(() => GameData.inRampage, within: 1);
        float start = Time.Now;
        game.Until(() => !GameData.inRampage);

        Assert.Equal(3, Time.Now - start, 0.05f);
    }

    [Fact]
    public void A_dead_monster_falls_to_the_ground_in_slow_motion()
    {
        float standing = Monster.GetBodyPosition().Y;
        // Far more than full health, dealt from four units behind the monster.
        GameData.Hurt(500, Monster.Owner.Position - Vectors.Forward * 4);

        game.Play(3.5f);

        Assert.InRange(Time.Scale, 0.45f, 0.5f);
        Assert.InRange(Monster.Owner.FindChild("Head")!.Position.Y, 0, standing + 3);
        Assert.True(Run.NewspaperCamera.Active && !Run.screenShotCamera.Active);
    }

    [Fact]
    public void Changing_to_a_haunted_monster_far_from_the_start_begins_there_on_empty_streets()
    {
        // Moves far from the first tile, so the start tile expected below has to be laid at the
        // monster's present place.
        Monster.Owner.Position += Vectors.Forward * 1000;
        SaveData.CurrentCharacter = Run.GetCharacterPrefabForId(CharacterIDs.DEATH).unlockReferenceName;

        Run.ChangeCurrentMonster();
        game.Step();

        Assert.Equal((CharacterIDs.DEATH, Monster.health), (Monster.charID, GameData.playerHealth));
        Assert.True(Run.worldManager.TileAt(Run.GetUserTileLocation()) is { IsLaid: true, td.isStartTile: true });
        Assert.Equal(0, Run.worldManager.vehicleManager.activeNonHostileCount);
    }

    [Fact]
    public void Restarting_as_a_weaker_monster_gives_it_its_own_health_in_silence()
    {
        (GameData.playerHealth, GameData.invincible) = (700, true);

        // Health drops from 700 to 100 here while the monster is invincible. An ordinary
        // assignment would refuse that loss, and a wound would be heard, so the restart must do
        // neither.
        game.Menus.RestartGame(showMainMenu: true);

        Assert.Equal(100, GameData.playerHealth);
        Assert.Equal(0, game.TimesPlayed(AudioManager.Instance.painSound));
    }
}
