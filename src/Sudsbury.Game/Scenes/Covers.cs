/*
 * Builds the loading wipe and the splash as trees of scene objects, each on a canvas of its own,
 * and answers the screen component that takes their parts. CanvasOrder puts the splash (130) in
 * front of the wipe (120).
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The two full-screen covers. Both stop the pointer, so nothing is clicked unseen.</summary>
public static class Covers
{
    public static UILoadingScreen BuildWipe()
    {
        var canvas = Kit.Canvas("Loading Screen", CanvasOrder.Loading);
        var water = canvas.Picture("menu/wash-water").Fill().Blocking();
        water.Material = new Material("wipe");
        return canvas.Add(new UILoadingScreen(water));
    }

    public static UISplashScreen BuildSplash(string clipName = "splash")
    {
        var root = new SceneObject("Splash");
        var player = root.Add(new ClipPlayer(clipName));
        // With no splash entry in the sound bank the clip is null, and the source is still made.
        var sound = new AudioSource { Clip = SoundBank.Shipped.Effects.GetValueOrDefault(Sounds.Splash)?.Clip };

        var canvas = Kit.Canvas("Splash Canvas", CanvasOrder.Splash, root.Transform);
        var picture = canvas.Picture(player.Picture).Fill();
        var black = canvas.Patch(Color.Black).Blocking();
        return root.Add(new UISplashScreen(player, sound, canvas.Object, picture.Object, black));
    }
}
