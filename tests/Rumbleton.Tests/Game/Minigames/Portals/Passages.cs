namespace Rumbleton.Tests.Game.Minigames.Portals;

/// <summary>Short cuts through a portal, for tests of what lies around the mini-games.</summary>
internal static class Passages
{
    public static GameDriver StartRun(PreparedSave? save = null, int seed = 1) =>
        GameDriver.Launch(new LaunchOptions { Save = save ?? Saves.AfterTutorials, HasPortals = true, Seed = seed, FrameRate = 30 }).StartRun();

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

        public GameDriver LeaveAfter(float seconds)
        {
            game.UntilInside().Play(seconds);
            Stage.Find<MiniGameController>()!.portalTran.ShowPortal();
            return game.UntilBackInTheCity();
        }
    }
}
