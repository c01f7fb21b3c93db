/*
 * Checks how PointerHandler turns raw mouse, finger and pen events into one pointer per frame.
 * Events posted to the host wait until a step reads them.
 */
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    [InlineData(PointerKind.Pen)]
    public void Clicks_that_all_fall_within_one_frame_arrive_one_change_at_a_time_where_they_happened(PointerKind kind)
    {
        for (var x = 0; x < 6; x++)
        {
            // Even x presses and odd x releases, all posted before the first step.
            _run.Host.Input.Post(new PointerButtonChanged(kind, new Vector2(x, 0), PointerButton.Primary, IsPressed: x % 2 == 0));
            // Each move jumps far away after the button change. Position must still report where
            // the button changed, not where the pointer went next.
            _run.Host.Input.Post(new PointerMoved(kind, new Vector2(500, 500)));
        }

        for (var x = 0; x < 6; x++)
        {
            // One step takes in a single button change, so six changes need six frames.
            _run.Step();
            Assert.Equal((x, x % 2 == 0, x % 2 == 1),
                (PointerHandler.Position.X, PointerHandler.WasPressedThisFrame, PointerHandler.WasReleasedThisFrame));
        }
    }

    [Fact]
    public void A_finger_leads_until_the_frame_after_it_lifts_and_then_the_mouse_is_read_again()
    {
        Vector2 mouse = new(10, 10), finger = new(900, 500);
        _run.MoveTo(mouse);

        _run.Press(finger, PointerKind.Touch);
        // The jump from the mouse to the finger is no movement, so Delta stays zero.
        Assert.Equal((finger, Vector2.Zero, false), (PointerHandler.Position, PointerHandler.Delta, PointerHandler.HasHoverPointer));

        _run.Release(finger, PointerKind.Touch);
        // The lifted finger still leads in this frame, so the place of its release can be read.
        Assert.Equal((finger, true), (PointerHandler.Position, PointerHandler.IsTouchActive));

        _run.Step();
        Assert.Equal((mouse, true), (PointerHandler.Position, PointerHandler.HasHoverPointer));
    }

    [Fact]
    public void A_pen_within_reach_of_the_screen_leads_over_a_finger_that_has_lifted()
    {
        Vector2 finger = new(1919, 500), pen = new(900, 500);
        _run.Click(finger, PointerKind.Touch);
        _run.Step();

        // Hovering, as a pen does on its way to the next press.
        _run.MoveTo(pen, PointerKind.Pen);
        Assert.Equal((pen, true), (PointerHandler.Position, PointerHandler.HasHoverPointer));
    }

    [Fact]
    public void A_pointer_that_goes_away_in_mid_drag_lets_go_first()
    {
        _run.Press(Screen.Center, PointerKind.VirtualMouse);

        _run.Send(new PointerRemoved(PointerKind.VirtualMouse));
        // The removal first counts as a release for one frame. The device itself is gone only with
        // the next step.
        Assert.True(PointerHandler.WasReleasedThisFrame);

        _run.Step();
        Assert.False(PointerHandler.HasAnyDevice);
    }
}
