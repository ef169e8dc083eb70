namespace Rumbleton.Workshop.Tours;

/// <summary>A part of the game to be photographed, named after its class: a MainMenuStop is "main-menu".</summary>
public abstract class TourStop
{
    public string Name => Discovery.NameOf(this, "Stop");

    /// <summary>Launches the game through the tour, plays to each thing worth seeing and takes its picture.</summary>
    public abstract void Visit(Tour tour);
}
