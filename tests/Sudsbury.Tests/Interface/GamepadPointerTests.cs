/*
 * Drives the gamepad cursor through sent input events and reads back the cursor, the virtual mouse
 * it steers and the pointer the game reads. The constructor installs the cursor and then connects
 * one pad. Tilt and Press send that pad's events, and each send also runs a frame, so movement
 * begins within the call. A stick or button keeps its last value until another event changes it,
 * which several tests use to hold a drag. Spot and BuildList supply the controls that the D-pad
 * and the right stick work on.
 */
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Tests.Interface;

public sealed class GamepadPointerTests : InterfaceFixture
{
    private const int Pad = 1;

    public GamepadPointerTests()
    {
        GamepadPointer.Install();
        Run.Send(new GamepadConnectionChanged(Pad, IsConnected: true));
    }

    private static GamepadPointer Pointer => Stage.FindFirst<GamepadPointer>()!;

    private static PointerDevice VirtualMouse => Devices.Pointer(PointerKind.VirtualMouse)!;

    /// <summary>
    /// The small tilt has a length of about 0.14. The later pair, 0.575 in and 0.5 out, fits a dead
    /// zone of 0.15 with the rest stretched to a full unit: (0.575 - 0.15) / 0.85 = 0.5.
    /// </summary>
    [Fact]
    public void A_slight_tilt_moves_nothing_and_a_full_one_crosses_the_screen_in_five_sixths_of_a_second_whatever_the_time_scale()
    {
        Tilt(new Vector2(0.1f, 0.1f));
        Run.Step(30);
        Assert.False(GamepadPointer.IsActive);
        Assert.Equal(Vector2.Zero, GamepadPointer.ApplyDeadzone(new Vector2(0.1f, 0.1f)));

        // Ten frames are a sixth of a second: a fifth of the way across, or a twentieth at half the tilt beyond the dead zone.
        Time.Scale = 0.25f;
        Tilt(-Vector2.UnitX);
        // Nine frames, because the Tilt before has already run the first of the ten. With time
        // scaled to a quarter, a cursor on scaled time would come only a quarter as far.
        Run.Step(9);
        Assert.Equal(Screen.Center.X - Screen.Width / 5f, Pointer.Position.X, 0.01f);

        Tilt(new Vector2(0.575f, 0));
        Run.Step(9);
        Assert.Equal(new Vector2(0.5f, 0), GamepadPointer.ApplyDeadzone(new Vector2(0.575f, 0)), Vector2Comparer(1e-6f));
        // Half the tilt covers a quarter of the distance, 1/20 of the width against 1/5 in the
        // same ten frames. Speed therefore grows faster than tilt, as the square would: 0.5 * 0.5
        // / 5 = 0.05.
        Assert.Equal(Screen.Center.X - Screen.Width / 5f + Screen.Width / 20f, Pointer.Position.X, 0.01f);
        Assert.Equal(Screen.Center.Y, Pointer.Position.Y);
    }

    [Fact]
    public void The_cursor_stops_at_the_last_column_and_row_of_the_screen()
    {
        Tilt(Vector2.One);
        Run.RunFor(2);
        // Positions count from zero, so the last column and row are the size less one. Two seconds
        // is ample, since a full tilt crosses the width in five sixths of one.
        Assert.Equal(Screen.Size - Vector2.One, Pointer.Position);

        Tilt(-Vector2.One);
        Run.RunFor(2);
        Assert.Equal(Vector2.Zero, Pointer.Position);
    }

    /// <summary>
    /// The limit for a moving mouse lies between 3 and 4 pixels. A press needs no movement, so
    /// those cases stay at the point where the mouse already was.
    /// </summary>
    [Theory]
    [InlineData("moves the mouse 3 pixels", true)]
    [InlineData("moves the mouse 4 pixels", false)]
    [InlineData("clicks", false)]
    [InlineData("right-clicks", false)]
    [InlineData("touches", false)]
    [InlineData("puts a pen down", false)]
    public void A_real_pointer_takes_over_when_the_player(string does, bool gamepadLeads)
    {
        var mouse = new Vector2(100, 100);
        Run.MoveTo(mouse);
        // One frame of tilt makes the gamepad lead, and the return to zero keeps the cursor from
        // drifting while the real pointer is tried.
        Tilt(Vector2.UnitX);
        Tilt(Vector2.Zero);
        Assert.True(GamepadPointer.IsActive);
        Assert.False(Run.Host.CursorVisible);

        InputEvent used = does switch
        {
            "moves the mouse 3 pixels" => new PointerMoved(PointerKind.Mouse, mouse + new Vector2(3, 0)),
            "moves the mouse 4 pixels" => new PointerMoved(PointerKind.Mouse, mouse + new Vector2(0, -4)),
            "clicks" => new PointerButtonChanged(PointerKind.Mouse, mouse, PointerButton.Primary, IsPressed: true),
            "right-clicks" => new PointerButtonChanged(PointerKind.Mouse, mouse, PointerButton.Secondary, IsPressed: true),
            "touches" => new PointerButtonChanged(PointerKind.Touch, mouse, PointerButton.Primary, IsPressed: true),
            _ => new PointerButtonChanged(PointerKind.Pen, mouse, PointerButton.Primary, IsPressed: true),
        };
        Run.Send(used);
        // Only the primary button counts as a press for PointerHandler. A right-click takes over
        // from the gamepad but must not show up as one.
        var pressedThere = used is PointerButtonChanged { Button: PointerButton.Primary };
        // Read before the next Step, because the flag holds for a single frame.
        var wasPressedThisFrame = PointerHandler.WasPressedThisFrame;

        Assert.Equal((gamepadLeads, gamepadLeads, !gamepadLeads), (GamepadPointer.IsActive, Pointer.IsCursorShown, Run.Host.CursorVisible));
        if (gamepadLeads)
        {
            // A mouse that only trembles leaves the game reading the virtual one.
            Assert.Equal(VirtualMouse.Position, PointerHandler.Position);
            return;
        }

        // The press that takes over is the game's, and the game goes on reading the real pointer and not the virtual mouse.
        Run.Step();
        // A move reports its own position, four pixels below the start. The presses all happen at
        // the starting point.
        var realPoint = used is PointerMoved moved ? moved.Position : mouse;
        Assert.Equal((pressedThere, realPoint, pressedThere), (wasPressedThisFrame, PointerHandler.Position, PointerHandler.IsPressed));
    }

    [Fact]
    public void It_starts_where_the_pointer_was_and_its_virtual_mouse_comes_there_without_a_jolt()
    {
        var mouse = new Vector2(300, 200);
        Run.MoveTo(mouse);
        Tilt(Vector2.UnitY);
        Tilt(Vector2.Zero);

        // One frame of full tilt at 60 frames a second. Upward travel is measured in screen widths
        // too, so the speed is the same in both directions. The second Tilt is a frame at rest,
        // which is why the delta is zero.
        Assert.Equal(mouse + new Vector2(0, Screen.Width * GamepadPointer.CursorScreensPerSecond / 60), Pointer.Position);
        Assert.Equal((Pointer.Position, Vector2.Zero), (PointerHandler.Position, PointerHandler.Delta));
    }

    [Fact]
    public void Plugged_in_again_with_no_other_pointer_it_goes_on_where_it_was()
    {
        Tilt(Vector2.UnitX);
        Tilt(Vector2.Zero);
        var where = Pointer.Position;
        Run.Send(new GamepadConnectionChanged(Pad, IsConnected: false));
        Run.Step();
        Run.Send(new GamepadConnectionChanged(Pad, IsConnected: true));
        // South wakes the cursor without steering it, so any change of position would come from
        // plugging the pad in again.
        Press(GamepadButton.South, true);

        Assert.Equal((true, where), (GamepadPointer.IsActive, Pointer.Position));
    }

    /// <summary>
    /// The virtual button follows South one frame later, so each change is followed by a Step
    /// before it is read. Reading sooner would miss the pressed or released flag, and reading later
    /// would find it cleared.
    /// </summary>
    [Fact]
    public void South_holds_the_virtual_mouse_button_and_letting_go_or_stepping_aside_releases_it()
    {
        Press(GamepadButton.South, true);
        Run.Step();
        Assert.True(VirtualMouse.Primary.WasPressedThisFrame);
        Assert.True(PointerHandler.IsPressed);

        Press(GamepadButton.South, false);
        Run.Step();
        Assert.True(VirtualMouse.Primary.WasReleasedThisFrame);

        Press(GamepadButton.South, true);
        Run.Step();
        // A real press makes the gamepad step aside while South is still down. The virtual button
        // has to come up by itself, or whatever it carries would stay held.
        Run.Press(new Vector2(40, 40));
        Assert.False(GamepadPointer.IsActive);
        Run.Step();
        Assert.True(VirtualMouse.Primary.WasReleasedThisFrame);
    }

    /// <summary>
    /// Steering and holding are judged apart: the stick of the pad used last moves the cursor,
    /// while South on either pad can keep the button down.
    /// </summary>
    [Fact]
    public void A_second_pad_plugged_in_mid_drag_takes_the_cursor_only_once_it_is_used_and_the_drag_goes_on_throughout()
    {
        const int second = 2;
        Tilt(Vector2.UnitX);
        Press(GamepadButton.South, true);
        Run.Send(new GamepadConnectionChanged(second, IsConnected: true));
        var plugged = Pointer.Position;
        Run.Step(5);
        Assert.True(Pointer.Position.X > plugged.X, "The cursor stopped following the pad in the player's hands.");
        Assert.True(VirtualMouse.Primary.IsPressed);

        // The second pad steers from the moment it is used, and the first one's South still holds what it carries.
        Run.Send(new GamepadStickMoved(second, GamepadStick.Left, -Vector2.UnitY));
        var takenUp = Pointer.Position;
        Run.Step(5);
        // The first pad's stick is still tilted right, so an unchanged X shows that its tilt is no
        // longer read and not merely added to the second one's.
        Assert.Equal(takenUp.X, Pointer.Position.X);
        Assert.True(Pointer.Position.Y < takenUp.Y, "The cursor did not follow the pad used last.");
        Assert.True(VirtualMouse.Primary.IsPressed);

        Press(GamepadButton.South, false);
        Run.Step();
        Assert.False(VirtualMouse.Primary.IsPressed);
    }

    /// <summary>
    /// Position is 1 at the top of a list and 0 at the bottom. With no earlier pointer the cursor
    /// starts in the middle of the screen, which is over the list.
    /// </summary>
    [Fact]
    public void Right_stick_scrolls_under_the_cursor_the_way_a_wheel_does()
    {
        var (list, rows) = BuildList();
        Tilt(new Vector2(0, -1), GamepadStick.Right);
        Run.RunFor(0.5f);
        // The stick is let go first, so the following second lets the list come to rest before it
        // is read.
        Tilt(Vector2.Zero, GamepadStick.Right);
        Run.RunFor(1);

        Assert.True(list.Position < 1, "The list did not scroll down.");
        Assert.False(rows[0].IsReachable);
    }

    [Fact]
    public void The_D_pad_jumps_to_the_nearest_control_within_its_cone_and_the_first_of_equals()
    {
        var offTheLine = Build(() =>
        {
            Spot("Near", 3, 0);
            // At 100 across and 130 up it lies about 52 degrees off the line to the right, outside
            // the cone. The other spot is only 3 pixels away.
            return Spot("Off the line", 100, 130);
        });

        // From the middle, one is too near and the other too far off the line.
        Press(GamepadButton.DpadRight, true);
        Assert.True(GamepadPointer.IsActive);
        Assert.Equal(Screen.Center, Pointer.Position);

        var upper = Build(() =>
        {
            // Both spots are equally far away and about 14 degrees off the line, so the order they
            // were built in decides.
            var first = Spot("Upper", 200, 50);
            Spot("Lower", 200, -50);
            return first;
        });
        // The direction is let go before it is pressed again, since a jump comes from a new press.
        Press(GamepadButton.DpadRight, false);
        Press(GamepadButton.DpadRight, true);
        Assert.Equal(upper.ScreenCenter, Pointer.Position);

        // From there, the one that was off the line scores best to the left.
        Press(GamepadButton.DpadRight, false);
        Press(GamepadButton.DpadLeft, true);
        // From (200, 50) the target is about 128 pixels away and 39 degrees off the line. Near is
        // only 14 degrees off but about 203 pixels away, so here distance outweighs direction.
        Assert.Equal(offTheLine.ScreenCenter, Pointer.Position);
    }

    [Fact]
    public void Two_directions_pressed_in_one_frame_jump_diagonally()
    {
        var lowerLeft = Build(() =>
        {
            Spot("Left", -200, 0);
            return Spot("Lower left", -200, -200);
        });
        // Post queues the event without running a frame, so it arrives together with the next
        // press. Sent on its own it would jump straight to Left, which lies exactly on that line.
        Run.Host.Input.Post(new GamepadButtonChanged(Pad, GamepadButton.DpadLeft, IsPressed: true));
        Press(GamepadButton.DpadDown, true);

        Assert.Equal(lowerLeft.ScreenCenter, Pointer.Position);
    }

    [Fact]
    public void Jumping_into_a_list_scrolls_the_entry_into_the_middle_and_only_moves_the_cursor()
    {
        var (list, rows) = BuildList();
        var clicks = 0;
        Array.ForEach(rows, row => row.Clicked += () => clicks++);
        Assert.True(rows[2].IsReachable && !rows[7].IsReachable);

        // From the middle of the screen the first row below is the third; five more and the eighth is in the middle.
        for (var i = 0; i < 6; i++)
        {
            Press(GamepadButton.DpadDown, true);
            Press(GamepadButton.DpadDown, false);
        }

        Assert.Equal(rows[7].ScreenCenter, Pointer.Position);
        Assert.Equal(list.Viewport.ScreenBounds.Center.Y, rows[7].ScreenCenter.Y, 1);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Without_the_cursor_manager_it_is_a_ring_whose_middle_is_on_the_cursor()
    {
        Tilt(Vector2.UnitX);
        var image = Pointer.Object.GetInChildren<Image>()!;

        Assert.Same(GamepadPointer.FallbackCursor, Pointer.CursorPicture);
        Assert.Equal(new Vector2(GamepadPointer.FallbackCursorSize), image.Rect.Size);
        // Position equals the cursor's own point, so the picture is centred on it and does not
        // hang from a corner like an arrow.
        Assert.Equal(Pointer.Position, image.Rect.Position);
    }

    [Fact]
    public void A_line_hurries_on_at_one_press_while_the_gamepad_leads()
    {
        var bubble = new SceneObject("Bubble").Add(new SpeechBubbleDoubleClick());
        var hurried = 0;
        bubble.OnDoubleClick += () => hurried++;
        // With no gamepad leading, a single click must not count, so the total of one below comes
        // from the second call alone.
        bubble.HandleClick(clickCount: 1, isTouch: false);

        Tilt(Vector2.UnitX);
        bubble.HandleClick(clickCount: 1, isTouch: false);

        Assert.Equal(1, hurried);
    }

    /// <summary>
    /// Vectors that are merely close count as equal, so they must share a hash code. A constant is
    /// the simple way to keep that rule.
    /// </summary>
    private static IEqualityComparer<Vector2> Vector2Comparer(float tolerance) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= tolerance, _ => 0);

    /// <summary>
    /// Offsets are taken from the middle of the canvas with y upwards, so they are also the
    /// distances from a cursor that has not moved yet.
    /// </summary>
    private Button Spot(string name, float x, float y) => Canvas.Hotspot(name).Sized(8).At(Anchor.Center, x, y);

    private void Tilt(Vector2 value, GamepadStick stick = GamepadStick.Left) => Run.Send(new GamepadStickMoved(Pad, stick, value));

    private void Press(GamepadButton button, bool isPressed) => Run.Send(new GamepadButtonChanged(Pad, button, isPressed));
}
