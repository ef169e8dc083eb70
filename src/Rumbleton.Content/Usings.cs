// The kits are the language that content is written in.
global using Rumbleton.Content.Kit;
global using Rumbleton.Content.Kit.Modelling;
global using Rumbleton.Content.Kit.Motion;
global using Rumbleton.Content.Kit.Widgets;
global using Rumbleton.Content.Kit.Worlds;
global using Rumbleton.Content.Monsters.Moves;
global using Rumbleton.Content.Monsters.Rigging;
global using Rumbleton.Content.Sound;
global using static Rumbleton.Content.Kit.Palette;
