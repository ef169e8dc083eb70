namespace Rumbleton.Game.Menus;

public sealed partial class MenuMain : NMenu;
