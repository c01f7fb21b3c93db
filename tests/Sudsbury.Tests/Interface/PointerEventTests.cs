/*
 * Follows pointer input from the simulated devices to the controls: clicks, obstacles, filters,
 * scrolling, sliders and toggles. Run's Click, Drag and MoveTo supply the input, and callbacks or
 * a probe component record what arrived. Callbacks that fail the test stand for controls that must
 * stay silent. Two questions are kept apart throughout: whether a control answers, and whether the
 * interface keeps the pointer from the world behind it.
 */
namespace Sudsbury.Tests.Interface;

public sealed class PointerEventTests : InterfaceFixture
{
    [Theory]
    [InlineData(PointerKind.Mouse, ControlState.Hovered)]
    [InlineData(PointerKind.VirtualMouse, ControlState.Hovered)]
    [InlineData(PointerKind.Pen, ControlState.Hovered)]
    [InlineData(PointerKind.Touch, ControlState.Normal)]
    public void A_click_begins_and_ends_on_the_button(PointerKind kind, ControlState afterwards)
    {
        var clicks = 0;
        var button = Build(() => Canvas.Button("Go", onClick: () => clicks++));

        // Each drag has only one end on the button, first the press and then the release, and
        // neither makes a click.
        Run.Drag(button.ScreenCenter, Vector2.Zero, kind);
        Run.Drag(Vector2.Zero, button.ScreenCenter, kind);
        Assert.Equal(0, clicks);

        Run.Click(button.ScreenCenter, kind);
        // A finger leaves nothing hovering once it is lifted, while the other pointers are still
        // over the button.
        Assert.Equal((1, afterwards), (clicks, button.State));
    }

    /// <summary>
    /// A control that is disabled or covered still stands in the way of the world. One that is
    /// clipped away or lets the pointer through does not.
    /// </summary>
    [Theory]
    [InlineData("disabled", true)]
    [InlineData("in a frozen group", true)]
    [InlineData("covered", true)]
    [InlineData("in a group that lets the pointer through", false)]
    [InlineData("clipped away", false)]
    public void A_button_does_not_answer_when(string obstacle, bool blocksTheWorld)
    {
        var group = Canvas.Group();
        var button = Build(() => group.Button("Go", onClick: () => Assert.Fail("Clicked")));
        Assert.True(button.IsReachable);

        // Each of these settings stays true except in the one case that names it, so a single
        // obstacle is tried at a time.
        button.Interactable = obstacle != "disabled";
        group.Interactable = obstacle != "in a frozen group";
        group.BlocksPointer = obstacle != "in a group that lets the pointer through";
        if (obstacle == "covered")
            Kit.Canvas("Cover", CanvasOrder.Dialog).Dimmer();
        else if (obstacle == "clipped away")
            group.Sized(10).Clipped().Rect.Children[0].LocalPosition = new Vector2(300, 0);

        Run.Click(button.ScreenCenter);
        Assert.False(button.IsReachable);
        Assert.Equal(blocksTheWorld, UIHelpers.IsMouseOverBlockingUI());
    }

    [Fact]
    public void The_world_hears_one_answer_a_frame_on_whether_the_interface_is_in_its_way()
    {
        var cover = Build(() => Kit.Canvas("Cover", CanvasOrder.Dialog));
        cover.Dimmer();
        cover.Object.SetActive(false);
        Run.MoveTo(Screen.Center);
        // Asking here fixes the answer for the rest of the frame, which is what the later question
        // without a canvas runs into.
        Assert.False(UIHelpers.IsMouseOverBlockingUI());

        // Opened in the middle of a frame, the cover counts from the next one, unless a canvas is named.
        cover.Object.SetActive(true);
        Assert.True(UIHelpers.IsMouseOverBlockingUI(cover.Object.Get<UiCanvas>()));
        Assert.False(UIHelpers.IsMouseOverBlockingUI());

        Run.Step();
        Assert.True(UIHelpers.IsMouseOverBlockingUI());
    }

    [Fact]
    public void Quick_clicks_are_counted_and_a_filter_lets_them_through_its_hole()
    {
        var probe = new ClickProbe();
        Canvas.Panel().With(probe);
        Canvas.Dimmer().With(new LeftHalfFilter());

        // Lands in the left half, where the filter on top blocks it, so the probe hears nothing
        // and the next click counts as the first.
        Run.Click(new Vector2(100, 500));
        Run.Click(new Vector2(1500, 500));
        Run.Click(new Vector2(1500, 500));
        // Long enough for the series of clicks to end, so the touch starts again at one.
        Run.RunFor(0.4f);
        Run.Click(new Vector2(1500, 500), PointerKind.Touch);

        Assert.Equal([(1, false), (2, false), (1, true)], probe.Clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_and_a_drag_clicks_nothing()
    {
        var (list, rows) = BuildList();
        rows[3].Clicked += () => Assert.Fail("Clicked");
        // Ten rows of 100 px less the viewport of 400 leave a range of 600.
        Assert.Equal((600, 1), (list.Range, list.Position));

        Run.Drag(rows[3].ScreenCenter, rows[3].ScreenCenter + new Vector2(0, 100), PointerKind.Touch);
        var released = list.Position;
        Run.RunFor(2);
        // A drag of 100 px out of 600 puts the position near 1 - 100 / 600 = 0.83. Afterwards the
        // list must coast on by at least another 0.1.
        Assert.InRange(released, 0.8f, 0.9f);
        Assert.InRange(list.Position, 0.5f, released - 0.1f);

        Run.MoveTo(Vector2.Zero);
        Run.MoveTo(Screen.Center);
        Run.Send(new InputEvent.Scrolled(PointerKind.Mouse, new Vector2(0, 20)));
        Run.RunFor(1);
        Assert.Equal(1, list.Position, 1e-3f);

        // Takes the bar above its middle, where the handle is while the list is at its top, and
        // pulls far past the lower end.
        Run.Drag(list.Scrollbar!.ScreenCenter + new Vector2(0, 150), new Vector2(0, 0));
        Assert.True(rows[9].IsReachable);

        list.CenterOn(rows[5].Rect);
        Assert.Equal(Screen.Center.Y, rows[5].ScreenCenter.Y, 0.01f);
    }

    [Fact]
    public void A_list_that_shrinks_to_fit_returns_to_its_top_and_lets_go_of_its_bar()
    {
        var (list, rows) = BuildList();
        list.Position = 0;
        // Leaves two rows, 200 px in a viewport of 400, so there is nothing to scroll and the old
        // bottom position no longer applies.
        foreach (var row in rows[2..])
            row.Object.Destroy();

        Run.Step(3);
        Assert.Null(list.Scrollbar);
        Assert.Equal(list.Viewport.ScreenBounds.Top, rows[0].Rect.ScreenBounds.Top, 0.01f);
    }

    [Fact]
    public void An_inverted_bar_of_fixed_size_mirrors_its_list()
    {
        var (list, _) = BuildList();
        var rail = Canvas.Area();
        var bar = rail.Add(new Scrollbar(Axis.Vertical, rail.Area()) { IsInverted = true });
        rail.Add(new FixedSizeScrollbarSync(list, bar));

        bar.Value = 0.25f;
        // Moving the bar sets the list at once, while a change of the list reaches the bar only
        // with the next frame.
        Assert.Equal(0.75f, list.Position, 1e-4f);

        list.Position = 0.1f;
        Run.Step();
        Assert.Equal(0.9f, bar.Value, 1e-4f);
        // A handle sized by content would be 400 / 1000 = 0.4, so this shows that its size stays
        // fixed.
        Assert.Equal(0.075f, bar.HandleSize);
    }

    [Fact]
    public void Sliders_and_toggles_report_the_player_but_a_slider_keeps_a_silent_change_quiet()
    {
        List<object> reports = [];
        var (slider, toggle) = Build(() => (Canvas.Slider(1, 3), Canvas.Toggle().At(Anchor.Top)));
        slider.ValueChanged += value => reports.Add(value);
        toggle.ValueChanged += isOn => reports.Add(isOn);

        slider.SetSilently(2.5f);
        Run.Drag(slider.ScreenCenter, Screen.Size, frames: 1);
        Run.Click(toggle.ScreenCenter);

        // The press in the middle of a 1 to 3 slider gives 2, and the release far beyond its end
        // is held at 3. A report of 2.5 would mean that the silent change was heard.
        Assert.Equal([2f, 3f, true], reports);
    }

    private sealed class ClickProbe : Component, IPressTarget
    {
        public List<(int Count, bool IsTouch)> Clicks { get; } = [];

        public void OnClicked(PointerEvent pointer) => Clicks.Add((pointer.ClickCount, pointer.IsTouch));
    }

    /// <summary>
    /// Blocks points left of the middle of the screen. The middle itself and everything to its
    /// right pass through to what lies below.
    /// </summary>
    private sealed class LeftHalfFilter : Component, IPointerFilter
    {
        public bool Blocks(Vector2 screenPoint) => screenPoint.X < Screen.Center.X;
    }
}
