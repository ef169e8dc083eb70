namespace Rumbleton.Game.Menus;

public sealed partial class MenuResurrection : NMenu;
