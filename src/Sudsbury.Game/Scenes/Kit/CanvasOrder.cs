namespace Sudsbury.Game.Scenes;

/// <summary>Every canvas, from the back to the front. All of them lie over the world.</summary>
public enum CanvasOrder
{
    Menu = 0,
    Conversation = 10,
    Station = 20,
    Tablet = 40,
    Hud = 50,
    Rewards = 60,
    Curtains = 65,
    Nudges = 70,
    Tutorial = 80,
    Dialog = 90,
    Toasts = 100,
    Tooltip = 110,
    Loading = 120,
    Splash = 130,
    Pointer = 140,
}
