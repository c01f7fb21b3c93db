namespace Sudsbury.Game.Scenes;

/// <summary>The blank screen that an app's builder fills. The tablet supplies the title and the back button.</summary>
/// <param name="Root">Active exactly while the app is shown, so the app's component goes here.</param>
/// <param name="Head">The part of the header to the right of the title, for tabs or a total.</param>
/// <param name="Body">The dotted paper under the header, 1664 by 690.</param>
internal sealed record AppPage(UiRect Root, UiRect Head, UiRect Body);
