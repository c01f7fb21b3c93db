/*
 * Builds one shop card at a time. Build picks a ground colour and adds an entry holding a
 * callback, and that callback builds the card's face for a given state through BuildFrame and
 * BuildFoot. A change of state can therefore get a whole new frame, while the colour, captured
 * once, stays with the card.
 */
using static Sudsbury.Game.Screens.ShopContentEntry;

namespace Sudsbury.Game.Scenes;

/// <summary>A shop card: a picture on a coloured ground, a name, a few words, and a price, a plate or a stamp.</summary>
internal static class ShopCardBuilder
{
    private const float PictureHeight = 232;

    private static readonly Color[] s_grounds =
        [Palette.CoralLight.Lighter(0.35f), Palette.SkyLight, Palette.MintLight.Lighter(0.3f), Palette.ButterLight.Lighter(0.35f)];

    public static TextRoom NameRoom { get; } = new(new Vector2(320, 62), FontSize: 33, MinFontSize: 26, Bold: true, LineSpacing: 1.15f);

    /// <summary>
    /// With a line taking font size times spacing, four lines at 26 need 4 * 29.9 = 119.6, which
    /// just fits the height of 120.
    /// </summary>
    public static TextRoom DescriptionRoom { get; } = new(new Vector2(316, 120), FontSize: 26, MinFontSize: 24, Bold: false, LineSpacing: 1.15f);

    public static TextRoom PriceRoom { get; } = new(new Vector2(240, 60), FontSize: 35, MinFontSize: 26, Bold: true, LineSpacing: 1.2f);

    public static ShopContentEntry Build(UiRect strip, ShopItemSO item)
    {
        // Counts the active cards before this one is added, so the first gets colour 0 and the
        // fifth gets 4 % 4 = 0 again. Inactive children are left out, so hidden cards do not shift
        // the sequence.
        var ground = s_grounds[strip.Children.Count(card => card.Object.IsActiveSelf) % s_grounds.Length];
        return strip.Area(item.Name).Wide(352).Add(new ShopContentEntry((card, state) => BuildFrame(card, state, ground)));
    }

    private static ShopContentFrame BuildFrame(UiRect parent, State state, Color ground)
    {
        // A locked card swaps the captured ground for a muted one and dims its picture, so its
        // colour shows again only in a frame built for another state.
        var isLocked = state == State.Locked;
        var card = parent.Card(isLocked ? Palette.Muted.Lighter(0.5f) : null);
        var head = card.Header(PictureHeight, isLocked ? Color.Lerp(Palette.Muted, Palette.LilacLight, 0.3f) : ground);
        head.Picture("shop/card-glow");
        var icon = head.Picture("shop/catalogue").Fill(new Insets(44, 22));
        if (isLocked)
        {
            icon.Tinted(Palette.Ink.WithAlpha(0.3f));
            head.Picture("shop/padlock").Sized(150, 125);
        }

        return card.Rect.Add(new ShopContentFrame(state)
        {
            Icon = icon,
            NameTextLabel = card.Text().In(NameRoom).At(Anchor.Top, 0, -PictureHeight - 8),
            Description = card.Text(style: TextStyle.Caption).In(DescriptionRoom).Aligned(Anchor.Top).At(Anchor.Top, 0, -PictureHeight - 72),
            // Low enough that four lines of description, and the tutorial's ring about the price, keep apart.
            Foot = BuildFoot(card, state).At(Anchor.Bottom, Anchor.Center, 0, 64),
        });
    }

    private static UiRect BuildFoot(Box card, State state)
    {
        // Each branch only makes and sizes its foot; BuildFrame then places it by its centre, 64
        // above the card's edge, so a button of 90 and a plate of 78 sit on the same line. A state
        // without its own case gets the stamp.
        switch (state)
        {
            case State.Purchasable:
                var button = card.Button("").Sized(280, 90);
                button.Require<UIButtonSfx>().ClickKey = "";
                button.Label!.In(PriceRoom);
                return button.Rect;

            case State.Locked:
                var plate = card.Patch(Palette.Muted, radius: 30).Sized(264, 78);
                plate.Text(style: TextStyle.Strong).Tinted(Palette.SoftInk);
                return plate.Rect;

            default:
                return card.Stamp("").Rect;
        }
    }
}
