/*
 * Builds the dialog, tooltip and toast canvases, each with a component that the caller gets back.
 * The dialog and the tooltip are made whole at once, while toast cards come from a template that
 * builds them on its canvas. Line and Detail give tooltip and toast the same lettering and width
 * limit.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>What floats above every screen: the dialog, the tooltip and the toasts.</summary>
public static class OverlayBuilder
{
    private const float TextWidth = 620;

    public static ConfirmationPopup BuildDialog(Transform? parent = null)
    {
        var canvas = Kit.Canvas("Confirmation", CanvasOrder.Dialog, parent);
        // The dimmer behind the panel is itself a button, passed on as BackdropButton, so a click
        // beside the panel can be answered.
        var backdrop = canvas.Dimmer().Rect.Add(new Button());
        // The height of 0 is only a start, as the column fits its height to its contents. The top
        // margin of 164 is the header's 124 and 40 more.
        var panel = canvas.Panel().Sized(920, 0).AsColumn(40, new Insets(56, 164, 56, 44), fit: Fit.Height).With(new PopIn());
        var header = panel.Header(124);
        var message = panel.Text().Fitted();
        // Two answers of 360 with 32 between them need 752, within the 808 that the side margins
        // leave of 920.
        var answers = panel.Area("Answers").Tall(90).AsRow(32);
        var cancel = answers.Button("No", Tone.Paper).Sized(360, 90);
        var confirm = answers.Button("Yes").Sized(360, 90);

        return canvas.Add(new ConfirmationPopup
        {
            TitleText = header.Text(style: TextStyle.Title with { Size = 50 }).Fill(new Insets(124, 10)),
            MessageText = message,
            CancelButton = cancel,
            ConfirmButton = confirm,
            MarkDestructive = destructive => confirm.Retone(destructive ? Tone.Coral : Tone.Mint),
            CloseButton = header.RoundButton("ui/close", Tone.Coral).At(Anchor.Right, -24).Sized(76, 85),
            BackdropButton = backdrop,
        });
    }

    public static UITooltip BuildTooltip()
    {
        var canvas = Kit.Canvas("Tooltip", CanvasOrder.Tooltip);
        var panel = canvas.Card().Sized(0).AsColumn(4, new Insets(30, 20), Anchor.TopLeft, Fit.Both, stretch: false);
        // Arguments are evaluated from left to right, so the title is made before the detail and
        // comes first in the column.
        return canvas.Add(new UITooltip(panel.Rect.Add(new UiGroup()), Line(panel, TextStyle.Strong), Detail(panel)));
    }

    public static ToastService BuildToasts()
    {
        var canvas = Kit.Canvas("Toasts", CanvasOrder.Toasts);
        // The factory ignores its argument and puts each card on this canvas.
        return canvas.Add(new ToastService(new Template<ToastCard>(_ => BuildToastCard(canvas)), canvas));
    }

    private static ToastCard BuildToastCard(UiRect canvas)
    {
        var card = canvas.Panel(Palette.PaperLight).At(Anchor.Top, 0, -124).AsRow(24, new Insets(36, 22), fit: Fit.Both);
        // Floating keeps the star out of the row, which would otherwise give it a slot beside the
        // icon. Its centre lies 10 in and 10 down from the card's corner.
        card.Picture("ui/star").At(Anchor.TopLeft, Anchor.Center, 10, -10).Turned(14).Floating();
        var icon = card.Picture().Sized(108);
        var words = card.Area("Words").AsColumn(2, align: Anchor.Left, fit: Fit.Both, stretch: false);
        var title = Line(words, TextStyle.Strong with { Size = 36 });
        var group = card.Rect.Add(new UiGroup { BlocksPointer = false });
        return card.Rect.Add(new ToastCard(group, icon, title, Detail(words)));
    }

    private static Label Detail(IUiElement parent) => Line(parent, TextStyle.Caption with { Size = 28 });

    /// <summary>
    /// Fits both ways, so short text makes a narrow label, while MaxWidth stops long text at 620.
    /// </summary>
    private static Label Line(IUiElement parent, TextStyle style) =>
        parent.Text(style: style).Aligned(Anchor.Left).Fitted(Fit.Both, TextWidth);
}
