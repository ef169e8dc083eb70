/*
 * Deals the mini-games out among the city's portals and gives the manager those portals, the
 * things to hide and the curtain. The public Build makes one PortalWindow for each game, shared by
 * that game's portals. It calls the private Build for each portal, which makes the trigger, the
 * pointer and the holder and then has Gate.Dress add the look.
 */
using Rumbleton.Content.Screens;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The portals of the city, their arrows, and the manager that leads through them.</summary>
public static class CityPortals
{
    /// <summary>
    /// Portal i takes game i % 4 while MiniGame.All holds four, so each game has three portals.
    /// </summary>
    private const int Count = 12;
    private const float TouchRadius = 8;

    /// <param name="menus">With its screens built.</param>
    public static void Build(Scene scene, NMenuManager menus)
    {
        var run = menus.gameController;
        var arrows = scene.Add(new Overlay("Portal arrows", ScreenOrder.PortalArrows));
        arrows.Add(Popup());
        // An array, because it is walked once for the portals and again for the windows' owners. A
        // lazy query would make new windows on each walk.
        var games = MiniGame.All.Select((game, index) => (Game: game, Window: new PortalWindow(game, index))).ToArray();
        SceneObject[] portals = [.. Enumerable.Range(0, Count).Select(i => games[i % games.Length])
            .Select(kind => Build(kind.Game, kind.Window, arrows, run))];
        menus.gameRoot.AddChild(new SceneObject("Portals", [.. games.Select(kind => kind.Window.Owner), .. portals]));

        var manager = menus.portalManager = new()
        {
            gameSceneName = scene.Name,
            gc = run,
            portalsToSpawn = portals,
            objectsToHideOnPortal = [menus.gameRoot, run.hud.Owner, menus.coinHolder.Root, arrows],
        };
        scene.Add(new SceneObject("Portal manager", manager));
        scene.Add(PortalCurtain.Build(White, startsClosed: false, out manager.portalTransition, out manager.portalImage));
        manager.portalTransition.PortalShown = manager.PortalEntryComplete;
        manager.portalTransition.PortalHidden = manager.PortalExitComplete;
    }

    /// <summary>Hidden, and nothing shows it yet.</summary>
    private static Widget Popup()
    {
        var popup = new PortalPopup();
        var panel = new Panel { popup, Caption("Follow the arrows to a portal!"), Button("OK", Tone.Go, out var close) };
        close.Clicked = popup.CloseOnClick;
        return panel.Named(nameof(PortalPopup)).At(0, 0).Hidden();
    }

    private static SceneObject Build(MiniGame game, PortalWindow window, Overlay arrows, GameController run)
    {
        var portal = game.NewPortal();
        var arrow = Arrow(game);
        // Set before Gate.Dress, which reads it for the ring, the pool and the sparkle.
        portal.PortalColor = game.Colour;
        portal.portalPointer = Space(0, 0).Named("Pointer").At(0, 0).With(arrow).Hidden();
        // Starts disabled, so a portal cannot be touched until something enables this. Its height
        // of 24, centred at 8, reaches from y -4 to 20.
        portal.portalCollider = new CapsuleCollider
        {
            IsTrigger = true,
            Radius = TouchRadius,
            Height = 3 * TouchRadius,
            Centre = Vectors.Up * TouchRadius,
            Enabled = false,
        };
        var holder = new SceneObject(
            $"{game.Title} portal",
            portal,
            portal.portalCollider,
            portal.portalPointer,
            new PortalFooting { gc = run, portal = portal },
            new PortalPointer { rectTransform = arrows.Rect, pointerTran = portal.portalPointer, pointerImageTran = arrow.Rect });
        holder.Layer = GameLayers.PORTAL_LAYER;
        // Must follow the holder, which gives the portal the Owner that Dress adds the animator
        // and the gate to.
        Gate.Dress(portal, window);
        return holder;
    }

    /// <summary>
    /// A badge with a point. It points down as built, and its emblem stays upright however it is turned. It stands back from
    /// the place that it points at, to leave the gate and the top row of the HUD in view.
    /// </summary>
    private static Widget Arrow(MiniGame game) => Space(0, 0).Named("Arrow").At(0, 0).Hidden().With(
        Space(0, 0).At(0, 112).Bobbing(y: 4).With(
            Picture(Icons.Play, 34).Tinted(game.Colour).At(0, -29).Tilted(-90),
            Picture(Skins.OutlinedPill, 46).Tinted(game.Colour).At(0, 0),
            Picture(game.Icon, 36).At(0, 0).With(new Upright())));

    private sealed class Upright : Component
    {
        /// <summary>
        /// Sets the emblem's rotation afresh in each late update, which undoes the turn that it
        /// gets from the arrow around it.
        /// </summary>
        protected override void OnLateUpdate() => Owner.Rotation = Quaternion.Identity;
    }
}
