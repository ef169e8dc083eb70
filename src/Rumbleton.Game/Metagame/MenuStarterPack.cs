namespace Rumbleton.Game.Metagame;

/// <summary>The starter pack, on offer for one day.</summary>
public sealed class MenuStarterPack : NMenu
{
    public StarterPackScreen multiPackScript = null!;

    public bool StarterDealActive => false;
}
