namespace Rumbleton.Game.Metagame;

/// <summary>The starter pack of three monsters.</summary>
public sealed class StarterPackScreen : Component
{
    public bool StarterDealActive() => false;

    public void SetUpIAP() { }

    public void InAppBoughtFunction() { }
}
