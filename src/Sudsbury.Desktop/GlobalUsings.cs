global using SDL;
global using Sudsbury.Engine.Assets;
global using Sudsbury.Engine.Audio;
global using Sudsbury.Engine.Drawing;
global using Sudsbury.Engine.Hosting;
global using Sudsbury.Engine.Input;
global using static SDL.SDL3;
