/*
 * Builds the toggle, the slider and the scrolling views out of nested boxes, then hands the moving
 * parts to the component that runs them. Each starts from a clear hit area that stops the pointer,
 * with the drawn parts inside it. ScrollList is a ScrollArea whose content already has a layout.
 */
namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    private const float ScrollbarRoom = 44;

    public static Toggle Toggle(this IUiElement parent)
    {
        var toggle = parent.HitArea("Toggle").Sized(132, 72).Add(new Toggle());
        var track = toggle.Outlined(Palette.PaperDark, Round).Fill(new Insets(0, 4));
        var knob = track.Outlined(Palette.PaperLight, Round).Sized(48);
        (toggle.Face, toggle.Colors) = (knob, Tone.Paper.Colors with { Hovered = Palette.ButterLight });
        return toggle.With(new ToggleLook(toggle, track, knob.Rect)).With(new UIButtonSfx { ClickKey = Sounds.Toggle });
    }

    public static Slider Slider(this IUiElement parent, float min = 0, float max = 1, Color? color = null)
    {
        const float knobSize = 56;
        var area = parent.HitArea("Slider").Sized(520, 72);
        area.Outlined(Palette.PaperDark, Round, outline: 4).Between(Anchor.Left, Anchor.Right, new Insets(12, -15));
        // Half a knob, 28, is cut from each end, so the knob's centre can reach either end of the
        // travel while the knob stays inside the area. At the default width of 520 the travel is
        // 464.
        var travel = area.Area("Travel").Fill(new Insets(knobSize / 2, 0));
        // Reaching 16 past the travel leaves 28 - 16 = 12 to the area's edge, which matches the
        // track's inset.
        var fill = travel.Outlined(color ?? Palette.Mint, Round, outline: 4).Between(Anchor.Left, Anchor.Right, new Insets(-16, -15));
        var knob = travel.Outlined(Palette.ButterLight, Round).Sized(knobSize);
        var slider = area.Add(new Slider(fill.Rect, knob.Rect) { Min = min, Max = max, Face = knob, Colors = Tone.Butter.Colors });
        return slider.With(new UIButtonSfx { ClickKey = Sounds.SliderTick });
    }

    /// <summary>A scrolling row or column with its bar. Add the items to its <c>Content</c>, which stretches them across.</summary>
    public static ScrollView ScrollList(this IUiElement parent, Axis axis, float spacing = 16, Insets? padding = null)
    {
        var view = parent.ScrollArea(axis);
        // The fit makes the content as long as its items, which is what there is to scroll. The
        // row has to ask for stretching, as AsRow leaves it off by default and AsColumn does not.
        if (axis == Axis.Vertical)
            view.Content.AsColumn(spacing, padding ?? 10, fit: Fit.Height);
        else
            view.Content.AsRow(spacing, padding ?? 10, Anchor.Left, Fit.Width, stretch: true);

        return view;
    }

    /// <summary>A scroll view whose content is still to be given a layout that fits its length, such as a grid.</summary>
    public static ScrollView ScrollArea(this IUiElement parent, Axis axis)
    {
        var isVertical = axis == Axis.Vertical;
        var area = parent.HitArea("Scroll");
        var viewport = area.Area("Viewport").Fill(0, 0, isVertical ? ScrollbarRoom : 0, isVertical ? 0 : ScrollbarRoom).Clipped();
        // The content starts with no length along the axis, so its layout needs a fit that
        // supplies one.
        var content = isVertical ? viewport.Area("Content").AlongTop(0) : viewport.Area("Content").AlongLeft(0);

        var rail = area.HitArea("Scrollbar");
        _ = isVertical ? rail.AlongRight(ScrollbarRoom, ends: 10) : rail.AlongBottom(ScrollbarRoom, ends: 10);
        // Insets across the bar only: of its 44, 14 a side leaves a groove 16 wide, and 8 a side a
        // handle 28 wide.
        Insets Sides(float inset) => isVertical ? new Insets(inset, 0) : new Insets(0, inset);
        rail.Patch(Palette.PaperDark, Round).Fill(Sides(14));
        var handle = rail.Outlined(Palette.Butter, Round, outline: 4).Fill(Sides(8));
        var colors = new Tone(Palette.Butter, Palette.ButterDark).Colors;
        var bar = rail.Add(new Scrollbar(axis, handle.Rect) { Face = handle, Colors = colors });

        var view = area.Add(new ScrollView(axis, content) { Scrollbar = bar });
        rail.With(new UiGroup()).With(new ScrollbarDetachWhenContentFits(view, bar));
        return view;
    }
}
