namespace Rumbleton.Game.Menus;

public sealed partial class MenuSettings : NMenu;
