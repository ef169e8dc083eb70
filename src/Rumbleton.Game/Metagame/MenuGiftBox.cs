namespace Rumbleton.Game.Metagame;

/// <summary>The free gift.</summary>
public sealed class MenuGiftBox : NMenu;
