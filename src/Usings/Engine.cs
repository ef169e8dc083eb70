// The engine is the vocabulary of every project.
global using Rumbleton.Engine;
global using Rumbleton.Engine.Animation;
global using Rumbleton.Engine.Audio;
global using Rumbleton.Engine.Device;
global using Rumbleton.Engine.Graphics;
global using Rumbleton.Engine.Input;
global using Rumbleton.Engine.Maths;
global using Rumbleton.Engine.Net;
global using Rumbleton.Engine.Particles;
global using Rumbleton.Engine.Physics;
global using Rumbleton.Engine.Routines;
global using Rumbleton.Engine.Scenes;
global using Rumbleton.Engine.Storage;
global using Rumbleton.Engine.UI;
global using Rumbleton.Engine.UI.Immediate;
