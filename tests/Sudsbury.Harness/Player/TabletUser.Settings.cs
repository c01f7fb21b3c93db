/*
 * Finds the settings screen and sets a slider by dragging its knob with the pointer.
 */
namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    private const float SliderPixelsPerFrame = 24;

    public SettingsScreen Settings => Stage.FindFirst<SettingsScreen>() ?? throw new InvalidOperationException("The settings are not open.");

    /// <summary>Takes the slider's knob and drags it, a little each frame, to that fraction of its track.</summary>
    public void DragSlider(Slider slider, float fraction)
    {
        var knob = slider.Face?.Rect ?? throw new InvalidOperationException($"The {slider.Object.Name} has no knob.");
        var track = ((UiRect)knob.Parent!).ScreenBounds;
        // The drag uses the hand directly, so it needs its own check in place of the one in Press.
        if (!slider.IsReachable)
            throw new InvalidOperationException($"The {slider.Object.Name} cannot be reached.");

        hand.MoveTo(knob.ScreenBounds.Center);
        hand.Press();
        // The knob's parent spans fractions 0 to 1: with edges at 100 and 500, 0.25 lets go at X
        // 200.
        hand.MoveTo(new Vector2(Calc.Lerp(track.Min.X, track.Max.X, fraction), track.Center.Y), SliderPixelsPerFrame);
        hand.Release();
        hand.Run.RunFor(SettleSeconds);
    }
}
