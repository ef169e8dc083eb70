using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames.Portals;

/// <summary>Short cuts through a portal, for tests of what lies around the mini-games.</summary>
internal static class Passages
{
    public static GameDriver StartRun(PreparedSave? save = null, int seed = 1, int frameRate = 30) =>
        GameDriver.Launch(new LaunchOptions { Save = save ?? Saves.AfterTutorials, HasPortals = true, Seed = seed, FrameRate = frameRate }).StartRun();

    extension(GameDriver game)
    {
        /// <summary>Touches a portal in this very frame, wherever it stands.</summary>
        public GameDriver Touch(Portal? portal = null)
        {
            portal ??= game.Portals.OfType<PortalBankSmash>().First();
            portal.ResetPortal();
            portal.HitPortal();
            return game;
        }

        public GameDriver UntilInside() => game.Until(() => game.IsInMiniGame);

        /// <summary>What a bot scores on each of several visits to a mini-game.</summary>
        public int[] Scores<TPortal>(int visits, Func<int, MiniGameBot> botOfSeed) where TPortal : Portal => [.. Enumerable.Range(1, visits).Select(seed =>
        {
            game.Touch(game.Portals.OfType<TPortal>().First()).UntilInside();
            var score = Stage.Find<MiniGameScore>()!;
            botOfSeed(seed).PlayUntil(() => false);
            game.UntilBackInTheCity();
            return score.currentScore;
        })];

        public void AssertTheRunGoesOn()
        {
            float runTime = GameData.runTimer;
            Assert.True(game.Play(1).IsSmashing && GameData.runTimer > runTime);
        }

        public GameDriver LeaveAfter(float seconds)
        {
            game.UntilInside().Play(seconds);
            Stage.Find<MiniGameController>()!.portalTran.ShowPortal();
            return game.UntilBackInTheCity();
        }
    }
}
