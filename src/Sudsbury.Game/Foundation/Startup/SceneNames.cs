/*
 * Gives scene names one home; Gameplay's value, "Sudsbury", differs from its constant's name.
 */
namespace Sudsbury.Game.Foundation;

public static class SceneNames
{
    public const string Initialization = "Initialization";
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Sudsbury";
    public const string Cinematic = "Cinematic";
}
