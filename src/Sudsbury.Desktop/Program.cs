/*
 * Hands the game's boot and content reading to the desktop runner, whose result becomes the
 * process's exit code.
 */
using Sudsbury.Desktop;
using Sudsbury.Game.Scenes;

return DesktopApp.Run("Sudsbury", () => SudsburyGame.Boot(), SudsburyGame.ReadContent);
