/*
 * Stages moments of the interface and snaps them: a page of sample widgets, the overlays that lie
 * over a scene, and the play screen with a sticker toast. A GameRun is opened in each public
 * method and disposed with it, and the game moves on only as the run is stepped, so the waits
 * before a snap decide how far its animations have got. BuildSampler builds the widget page and
 * hands back the one button that Widgets then points at and presses.
 */
namespace Sudsbury.Workshop.Tour;

internal sealed class InterfaceStops : TourArea
{
    /// <summary>Every widget of the kit on one page.</summary>
    public void Widgets()
    {
        using var run = new GameRun();
        var hovered = Workbench.Assemble(BuildSampler);
        run.Step();
        run.MoveTo(hovered.ScreenCenter);
        run.RunFor(0.5f);
        Snap("hovered");

        // No release follows, so the button is still held down when the snap is taken.
        run.Press(hovered.ScreenCenter);
        run.RunFor(0.3f);
        Snap("pressed");
    }

    public void Overlays()
    {
        using var run = new GameRun();
        ToastService.Current!.Show(new ToastPayload(Sprite.Load("ui/heart"), "A Regular Thing", "Win a customer's lasting loyalty.", 3));
        var leave = new SceneLoadConfirmButton();
        // The button is made without a scene object, just to lend its wording. With no onConfirm
        // there is nothing for the dialog to carry out.
        ConfirmationPopup.TryShow(leave.Title, leave.Message, onConfirm: null, confirmLabel: leave.ConfirmLabel, cancelLabel: leave.CancelLabel);
        run.RunFor(0.5f);
        Snap("dialog");

        // The dialog has to go before the refusal comes up. The refusal is then reached through
        // the same Current and dismissed in turn, so that the caption is snapped without it.
        ConfirmationPopup.Current!.Dismiss();
        leave.RefuseWhileBusy();
        run.RunFor(0.5f);
        Snap("refusal");

        ConfirmationPopup.Current!.Dismiss();
        UITooltip.Current!.ShowExamine("Linen Shirt", "A grass stain on the cuff, and creased all over. Wash it first, then iron it.");
        run.RunFor(0.5f);
        Snap("caption");
    }

    public void Hud()
    {
        using var run = new GameRun(SceneNames.Gameplay, () => SaveSystem.Data.CashCents = 4275);
        run.Find<MinigameManager>().Activate(new MinigameSettings([new ClothingItem { Kind = ClothingItem.Type.Shirt }]));
        run.RunFor(3);
        // First throws if the catalog holds no legendary sticker, so this stop depends on there
        // being one.
        ToastService.Current!.ShowStickerToast(StickerLibrary.Catalog!.Items.First(sticker => sticker.Rarity == StickerRarity.Legendary));
        run.RunFor(0.5f);
        Snap();
    }

    private static Button BuildSampler()
    {
        var canvas = Kit.Canvas("Sampler", CanvasOrder.Tablet);
        canvas.Dimmer();
        var page = canvas.Panel().Sized(1720, 960);
        page.Dots().Fill(20);
        var header = page.Header(150);
        header.RoundButton("ui/back").At(Anchor.Left, 36);
        header.Text("Widgets", TextStyle.Title).Aligned(Anchor.Left).Fill(160, 0, 0, 0);
        var tabs = header.Area().Fill(0, 0, 30, 0).AsRow(12, align: Anchor.BottomRight);
        tabs.Tab("Repairs");
        tabs.Tab("Upgrades").IsSelected = true;
        tabs.Tab("Cosmetics").BadgeDot();

        // The header takes the top 150, so a gap of 166 leaves 16 beneath it, and the row ends at
        // 166 + 110 = 276.
        var controls = page.Area().AlongTop(110, gap: 166).AsRow(24);
        controls.Toggle();
        controls.Toggle().IsOn = true;
        controls.Slider().Value = 0.4f;
        controls.Bar(Palette.Coral).Sized(200, 26).Amount = 0.7f;
        controls.RoundButton("ui/gear", Tone.Sky);
        controls.RoundButton("ui/next").Interactable = false;
        controls.Text("+$4.50", TextStyle.Banner).Sized(260, 90);

        // The top inset of 290 clears the controls, which end at 276, by 14, the same margin as at
        // the bottom. Changing the height of the header or the controls means changing this too.
        var list = page.ScrollList(Axis.Horizontal, spacing: 28).Fill(36, 290, 36, 14);
        // Card is a local function that adds to list, so list must be assigned before the first
        // call. This button is kept because the caller needs its position.
        var hovered = Card("ui/music", Palette.CoralLight, "Plain, <b>bold</b> and <i>slanted</i>.").Button("$12.00");
        hovered.At(Anchor.Bottom, 0, 30).Tooltip("A tooltip", "It opens towards the middle of the screen.");
        Card("ui/speaker", Palette.SkyLight, "<s>Struck</s>, <u>ruled</u>, <color=#c9506f>tinted</color>.")
            .Button("What?", Tone.Paper).At(Anchor.Bottom, 0, 30);
        Card("ui/lock", Palette.Muted, "“Café” – 50% … <size=140%>big</size>")
            .Button("Locked").At(Anchor.Bottom, 0, 30).Interactable = false;
        Card("ui/check", Palette.MintLight, "Rolls away fluff, fur and other evidence.").Stamp("Owned").At(Anchor.Bottom, 0, 30);
        Card("ui/sparkle", Palette.LilacLight, "A page on the turn.").Rect.Yaw = 50;

        // Holds things shown in part: a picture filled to 0.65, and a text cut short by its
        // character limit, with a bold run inside it to be counted across.
        var partial = header.Area().AlongLeft(420, gap: 430).AsRow(10);
        partial.Area().Sized(64).Add(new Image(Sprite.Load("ui/heart")) { FillAmount = 0.65f });

        partial.Text("Half<b>way</b> there").Sized(190, 90).VisibleCharacters = 10;
        return hovered;

        Box Card(string picture, Color color, string text)
        {
            // The picture takes the top 250, so the text starts at 260, and the 130 left free
            // below it is where the callers put a button or stamp.
            var card = list.Content.Card().Wide(340);
            card.Header(250, color).Picture(picture);
            card.Text(text).Fill(24, 260, 24, 130);
            return card;
        }
    }
}
