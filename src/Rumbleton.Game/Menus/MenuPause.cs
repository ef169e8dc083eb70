namespace Rumbleton.Game.Menus;

public sealed partial class MenuPause : NMenu;
