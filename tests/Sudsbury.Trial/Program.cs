/*
 * Starts the desktop host with TrialScene.Boot and returns its exit code.
 */
using Sudsbury.Desktop;
using Sudsbury.Trial;

return DesktopApp.Run("Trial", TrialScene.Boot);
