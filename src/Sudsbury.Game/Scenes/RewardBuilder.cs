namespace Sudsbury.Game.Scenes;

/// <summary>The layer on which earnings fly to the HUD, and the event currency's pill beside the cash.</summary>
public static class RewardBuilder
{
    public static void Build(Transform parent, HUDManager hud)
    {
        var layer = Kit.Canvas("Rewards", CanvasOrder.Rewards, parent);
        layer.Add(new RewardHandoffEffect(layer, hud)
        {
            FloatingTextTemplate = new(on => ((UiRect)on!).Text(style: TextStyle.Banner with { Size = 60 }).At(Anchor.Center).Sized(700, 90)),
            CashIconTemplate = new(on => ((UiRect)on!).Picture("effects/banknote").At(Anchor.Center).Sized(120, 100)),
        });

        var holder = ((UiRect)hud.Transform).Area("Event currency");
        // In the row of pills along the top: the wall below holds the clock and the two wall trinkets, which an event's own
        // decorations share, and under the cash the pill covered whatever hung on the right.
        var pill = holder.Pill().At(Anchor.TopRight, Anchor.Center, -391, -60).Sized(170, 62);
        holder.Add(new SeasonalCurrencyHud(
            pill.Rect,
            pill.Picture().At(Anchor.Left, 12).Sized(48, 48),
            pill.Text(style: TextStyle.Strong).Aligned(Anchor.Right).Fill(62, 0, 24, 0)));
    }
}
