namespace Rumbleton.Game.Menus;

public sealed partial class MenuDeath : NMenu;
