// The rules refer to each other freely, and so does everything built on them.
global using Rumbleton.Game.Gameplay.Run;
