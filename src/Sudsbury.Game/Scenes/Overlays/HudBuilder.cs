/*
 * Builds the HUD canvas and returns the HUDManager that holds its live parts. The pills are placed
 * by fixed distances from the top corners, and their labels and bars are passed on to the calendar
 * widget, the gauges and the manager. RewardBuilder later hangs its own pill under the returned
 * manager's transform.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>Four pills along the top of the screen: the clock, the customer's mood, the load's condition and the cash.</summary>
public static class HudBuilder
{
    private const float PillHeight = 74;
    /// <summary>
    /// Negative because y points up. The cash pill hangs by its centre and so takes off half the
    /// height as well: -23 - 37 = -60. RewardBuilder writes that -60 out for its own pill, which
    /// won't follow a change here.
    /// </summary>
    private const float PillDrop = -23;

    public static HUDManager Build(Transform? parent = null)
    {
        var canvas = Kit.Canvas("HUD", CanvasOrder.Hud, parent);

        var calendar = canvas.Pill().Named("Calendar").At(Anchor.TopLeft, 30, PillDrop).Sized(426, PillHeight);
        Icon(calendar, "ui/clock");
        // The left margin of 76 keeps the text clear of the icon, which starts at 14. The calendar
        // widget and the HUDManager share this label.
        var dateTime = OneLine(calendar.Text(style: TextStyle.Strong), Anchor.Left).Fill(76, 0, 18, 0);
        calendar.Rect.Add(new HUDCalendarWidget(dateTime));

        // Mood and conditions sit in a group of their own, which SatisfactionGauges receives along
        // with the gauges.
        var panels = canvas.Group("Satisfaction");
        var mood = panels.Pill().Named("Mood").At(Anchor.TopLeft, 477, PillDrop).Sized(336, PillHeight)
            .Tooltip("Satisfaction", "How pleased your customer will be. Happy customers tip.");
        var conditions = panels.Pill().Named("Conditions").At(Anchor.TopLeft, 832, PillDrop).Sized(778, PillHeight)
            .AsRow(28, new Insets(36, 0), stretch: true)
            .Tooltip("The whole load", "How clean, dry and smooth this order is, all told.");
        // The mood bar runs from 76 to 76 + 140 = 216, and its figure starts at 220, so widening
        // one means moving the other.
        var gauges = canvas.Add(new SatisfactionGauges(panels)
        {
            Overall = new Gauge(
                mood.Bar(Palette.Coral).At(Anchor.Left, 76).Sized(140, 26),
                OneLine(mood.Text(style: TextStyle.Strong with { Size = 31 }), Anchor.Right).Fill(220, 0, 22, 0),
                MidpointRounding.ToEven),
            Clean = Condition(conditions, "Clean", Palette.Mint),
            Dry = Condition(conditions, "Dry", Palette.Butter),
            Smooth = Condition(conditions, "Smooth", Palette.LilacDark),
        });

        // Placed by its middle, so that it swells evenly when a reward lands on it.
        var cash = canvas.Pill(Palette.Ink).Named("Cash")
            .At(Anchor.TopRight, Anchor.Center, -160, PillDrop - PillHeight / 2).Sized(260, PillHeight);
        Icon(cash, "ui/coin");

        return canvas.Add(new HUDManager
        {
            DateTimeText = dateTime,
            MoneyText = OneLine(cash.Text(style: TextStyle.Strong with { Size = 38 }), Anchor.Right).Fill(72, 0, 26, 0),
            CashCounter = cash.Rect,
            HappinessIcon = Icon(mood, "ui/face-happy"),
            Gauges = gauges,
        });
    }

    /// <summary>
    /// Each cell flexes with the same share, so the conditions divide the row evenly. Name and
    /// percentage occupy the same band, aligned to opposite ends. In a cell 74 tall the band ends
    /// 41 from the top and the bar begins at 43.
    /// </summary>
    private static Gauge Condition(Box pill, string name, Color color)
    {
        var cell = pill.Area(name).Flex();
        OneLine(cell.Text(name, TextStyle.Small), Anchor.Left).AlongTop(32, gap: 9);
        var percent = OneLine(cell.Text(style: TextStyle.Small), Anchor.Right).AlongTop(32, gap: 9);
        // In .NET this mode rounds every fraction up, not just halves: 41.2 becomes 42, where the
        // overall gauge's ToEven gives 41.
        return new Gauge(cell.Bar(color).AlongBottom(15, gap: 16), percent, MidpointRounding.ToPositiveInfinity);
    }

    private static Image Icon(Box pill, string sprite) => pill.Picture(sprite).At(Anchor.Left, 14);

    private static Label OneLine(Label label, Vector2 alignment)
    {
        label.Wraps = false;
        return label.Aligned(alignment);
    }
}
