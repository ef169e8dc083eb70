// The rules refer to each other freely, and so does everything built on them.
global using Rumbleton.Game.Foundation.Config;
global using Rumbleton.Game.Foundation.Persistence;
global using Rumbleton.Game.Foundation.SharedLib;
global using Rumbleton.Game.Gameplay.Audio;
global using Rumbleton.Game.Gameplay.Fx;
global using Rumbleton.Game.Gameplay.Monster;
global using Rumbleton.Game.Gameplay.Presentation;
global using Rumbleton.Game.Gameplay.Run;
global using Rumbleton.Game.Gameplay.Traffic;
global using Rumbleton.Game.Gameplay.World;
global using Rumbleton.Game.Menus;
global using Rumbleton.Game.Metagame;
global using Rumbleton.Game.Minigames.Portals;
global using Rumbleton.Game.Services;
global using Rumbleton.Game.Services.Providers;
