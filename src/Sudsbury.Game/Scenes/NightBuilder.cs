/*
 * Builds the canvas for the passing of the night under the given parent. A full-size backdrop, two
 * curtains and a dial share one stage, and a DayTransitionOverlay receives them with the sunset
 * and sunrise pictures.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The sky, the two curtains and the dial that pass the night.</summary>
internal static class NightBuilder
{
    public static void Build(Transform parent)
    {
        var canvas = Kit.Canvas("Night", CanvasOrder.Curtains, parent);
        var root = canvas.Area("Stage");
        // Fills the stage and blocks the pointer, so clicks don't reach what lies behind it.
        var backdrop = root.Picture("night/sunset").Fill().Blocking();
        canvas.Add(new DayTransitionOverlay
        {
            Root = root,
            Backdrop = backdrop,
            SunsetTexture = Sprite.Load("night/sunset"),
            SunriseTexture = Sprite.Load("night/sunrise"),
            LeftCurtain = Curtain(root, "night/curtain-left", Anchor.Left),
            RightCurtain = Curtain(root, "night/curtain-right", Anchor.Right),
            DialImage = root.Picture("night/dial-1").At(Anchor.Center),
            DialAnimation = SpriteAnimation.Numbered("night/dial", framesPerSecond: 12),
        });
    }

    /// <summary>
    /// The side serves as anchor and pivot alike, which sets the curtain's outer edge flush with
    /// the stage's. The left curtain therefore leads with its right edge, and the right one with
    /// its left.
    /// </summary>
    private static UiRect Curtain(UiRect stage, string sprite, Vector2 side)
    {
        var curtain = stage.Picture(sprite).At(side);
        return curtain.With(new CurtainCloth(curtain, leadingEdgeIsRight: side == Anchor.Left)).Rect;
    }
}
