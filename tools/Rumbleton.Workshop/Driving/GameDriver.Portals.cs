using Rumbleton.Workshop.Bots;

namespace Rumbleton.Workshop.Driving;

// Through the portals and back. The game must be launched with portals.
public sealed partial class GameDriver
{
    public IEnumerable<Portal> Portals => Menus.portalManager.portalsToSpawn.Select(holder => holder.Get<Portal>());

    public bool InPassage => IsLoaded && Menus.portalManager.InPassage;

    public bool IsInMiniGame => InPassage && Stage.Active != Menus.Owner.Scene;

    private Vector3 MonsterPlace => Menus.gameController.playerController.GetPlayerLocation();

    /// <summary>The nearest portal whose arrow is on the screen.</summary>
    public Portal? NearestSignedPortal() => Portals
        .Where(portal => portal.Owner.Get<PortalPointer>().pointerImageTran.IsRunning)
        .MinBy(portal => Vector3.Distance(portal.Owner.Position, MonsterPlace));

    /// <summary>Opens a portal of this kind a short walk ahead of the monster, starting a run if there is none.</summary>
    public Portal OpenPortalAhead<TPortal>() where TPortal : Portal
    {
        const float ShortWalk = 48;
        if (!IsSmashing) StartRun();
        var portal = Portals.OfType<TPortal>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The city has no {typeof(TPortal).Name}");
        portal.Owner.Position = MonsterPlace.OnGround() + Menus.gameController.playerController.animationHolder.Forward * ShortWalk;
        portal.ResetPortal();
        return portal;
    }

    /// <summary>Steers by the keyboard until the monster touches a portal.</summary>
    public GameDriver WalkInto(Portal portal)
    {
        new Smasher(this) { Lure = () => portal.Owner }.PlayUntil(() => InPassage, within: 60);
        return this;
    }

    /// <summary>Walks into a portal of this kind, and plays on to its mini-game's first frame.</summary>
    public GameDriver EnterPortal<TPortal>() where TPortal : Portal => WalkInto(OpenPortalAhead<TPortal>()).Until(() => IsInMiniGame);

    /// <summary>Waits for the mini-game to end and the run to go on, closing any advert on the way.</summary>
    public GameDriver UntilBackInTheCity(float within = 60) => Until(() =>
    {
        if (Stage.Cover is not null && ClickableButtons.FirstOrDefault() is { } close) Click(close);
        return !InPassage;
    }, within, "the return from the mini-game");

    private static void RemovePortals(Scene previous, Scene next)
    {
        if (next.Roots.Select(root => root.Find<PortalManager>()).FirstOrDefault(found => found is not null) is not { } manager) return;
        manager.HidePortalObjects();
        manager.portalsToSpawn = [];
    }
}
