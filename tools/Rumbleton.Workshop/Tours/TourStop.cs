namespace Rumbleton.Workshop.Tours;

/// <summary>A part of the game to be photographed, named after its class: a MainMenuStop is "main-menu".</summary>
public abstract class TourStop
{
    public string Name => Discovery.NameOf(this, "Stop");

    /// <summary>
    /// The screens that its pictures show, each at least once; a picture of any other is a fault. None for a stop that
    /// builds a scene of its own.
    /// </summary>
    public abstract Type[] Screens { get; }

    /// <summary>
    /// Those of its screens that no button and no flow of the game opens, so that the stop opens them itself. Any other
    /// screen must be reached by input, as a player would reach it: a picture of one that the stop opened is a fault.
    /// </summary>
    public virtual Type[] OpenedByTheStop => [];

    protected static GameController Run => NMenuManager.Manager.gameController;

    /// <summary>Launches the game through the tour, plays to each thing worth seeing and takes its picture.</summary>
    public abstract void Visit(Tour tour);

    /// <param name="margin">How far round from side-on the monster must be, from 0 to 1.</param>
    protected static bool FacesTheCamera(float margin = 0) =>
        Vector3.Dot(Run.playerController.animationHolder.Forward, Run.gameCamera.Owner.Forward) < -margin;
}
