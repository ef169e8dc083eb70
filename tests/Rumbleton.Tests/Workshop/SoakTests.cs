/*
 * Lets a bot play the game for minutes at a time and examines the Soak it leaves: errors, holes,
 * screens seen and a hash of the state.
 */
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Workshop;

public class SoakTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 8)]
    public void Minutes_of_play_go_without_a_fault(bool monkey, float minutes)
    {
        var soak = Play(seed: 1, monkey, minutes);

        // Joined, so that a failure prints both kinds at once.
        Assert.Empty(soak.Errors.Concat(soak.Stuck));
        Assert.Equal(0, soak.Holes);
        Assert.Contains(nameof(MenuDeath), soak.Screens);
    }

    [Fact]
    public void One_seed_gives_one_game()
    {
        ulong first = Play(seed: 7, monkey: false, minutes: 1.5f).StateHash;

        // Another seed must give another hash, or the equality below would prove nothing.
        Assert.NotEqual(first, Play(seed: 8, monkey: false, minutes: 1.5f).StateHash);
        Assert.Equal(first, Play(seed: 7, monkey: false, minutes: 1.5f).StateHash);
    }

    /// <summary>
    /// The seed goes to both the game and the bot, since either could make two runs differ.
    /// </summary>
    private static Soak Play(int seed, bool monkey, float minutes)
    {
        using var game = GameDriver.Launch(new LaunchOptions { Seed = seed, FrameRate = 30, HasPortals = true });
        var soak = new Soak(game, monkey ? new Monkey(game, seed) : new Player(game, seed));
        soak.Play(minutes);
        return soak;
    }
}
