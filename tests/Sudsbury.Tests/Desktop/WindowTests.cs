/*
 * Tests what lies between the desktop window and the game: the letterbox, the frame pacing, and
 * the translation of pens and fingers. The input tests build SDL events by hand and pass them to
 * an InputTranslator, so they need no window; a frame must be run before the game sees them.
 */
using SDL;
using Sudsbury.Desktop;
using static SDL.SDL_EventType;

namespace Sudsbury.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// The screen is 1920 by 1080 with y running up. A window of 960 by 1200 shows it at half size
    /// between bars of (1200 - 540) / 2 = 330, so y 330 is the top edge, 1080. Points on the bars
    /// are not clamped: x 20 beside a bar of 320 gives -300.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 320, 180, 480, 810)]
    [InlineData(960, 1200, 480, 330, 960, 1080)]
    [InlineData(2560, 1080, 320, 1080, 0, 0)]
    [InlineData(2560, 1080, 20, 540, -300, 540)]
    public void A_point_in_the_window_is_found_on_the_letterboxed_screen(int width, int height, int x, int y, int screenX, int screenY)
    {
        var point = new Letterbox(new Vector2(width, height)).ToScreen(new Vector2(x, y));

        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(point));
    }

    /// <summary>
    /// Work of 25 ms is longer than a frame at 60 a second, so no rest is left and 1000 / 25 = 40
    /// frames fit.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 60)]
    [InlineData(144f, 2, 144)]
    [InlineData(null, 25, 40)]
    public void Frames_keep_to_the_rate_even_where_vsync_never_waits(float? vsyncRate, int workMilliseconds, int framesInASecond)
    {
        // The hitch at the start must not be made up for.
        var (pacer, now, frames) = (new FramePacer(), TimeSpan.FromSeconds(5), 0);
        for (; now < TimeSpan.FromSeconds(6); frames++)
        {
            now += TimeSpan.FromMilliseconds(workMilliseconds);
            // The rest is added to a simulated clock instead of being slept, so the second passes
            // at once and the count does not depend on the machine.
            now += pacer.RestAfterFrame(now, vsyncRate);
        }

        Assert.InRange(frames, framesInASecond, framesInASecond + 2);
    }

    [Fact]
    public void A_pen_that_is_taken_away_mid_stroke_lets_go()
    {
        using var run = new HeadlessRun();
        using var input = new InputTranslator(() => Screen.Size, run.Host.Input);

        input.Translate(new SDL_Event { ptouch = new() { type = SDL_EVENT_PEN_DOWN, x = 100, y = 80 } });
        // No pen-up event is sent, so leaving the tablet's range has to count as one. Both events
        // arrive before the first frame, yet the press and the release must each get a frame of
        // their own.
        input.Translate(new SDL_Event { pproximity = new() { type = SDL_EVENT_PEN_PROXIMITY_OUT } });

        run.Step();
        Assert.Equal((true, new Vector2(100, 1000)), (PointerHandler.WasPressedThisFrame, PointerHandler.Position));
        run.Step();
        Assert.True(PointerHandler.WasReleasedThisFrame);
    }

    [Fact]
    public void Only_the_first_finger_counts_and_its_drag_stops_at_the_edge_of_the_picture()
    {
        using var run = new HeadlessRun();
        // The picture is 960 by 540 here, with bars of 270 above and below.
        using var input = new InputTranslator(() => new Vector2(960, 1080), run.Host.Input);

        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, 0.5f, 0.5f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 2, 0.1f, 0.4f);
        Touch(SDL_EVENT_FINGER_UP, finger: 2, 0.1f, 0.4f);
        Assert.Equal((true, Screen.Center), (Devices.Touch!.Primary.IsPressed, Devices.Touch.Position));

        Touch(SDL_EVENT_FINGER_MOTION, finger: 1, 0.25f, 0.95f);
        Touch(SDL_EVENT_FINGER_CANCELED, finger: 1, 0.25f, 0.95f);
        // The finger ended at 0.95 * 1080 = 1026, under the picture's lower edge at 810, so y is
        // held at 0. A cancelled touch counts as released.
        Assert.Equal((false, new Vector2(480, 0)), (Devices.Touch.Primary.IsPressed, Devices.Touch.Position));
        Assert.Null(Devices.Mouse);

        void Touch(SDL_EventType type, int finger, float x, float y)
        {
            input.Translate(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } });
            run.Step();
        }
    }
}
