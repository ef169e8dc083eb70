// The stand-ins' sheets are laid out with the same widgets as the game's screens.
global using Rumbleton.Content.Kit;
global using Rumbleton.Content.Kit.Widgets;
global using Rumbleton.Content.Screens;
global using static Rumbleton.Content.Kit.Palette;
global using static Rumbleton.Content.Kit.Widgets.Ui;
