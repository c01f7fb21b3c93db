using static Sudsbury.Game.Screens.ShopContentEntry;

namespace Sudsbury.Game.Scenes;

/// <summary>A shop card: a picture on a coloured ground, a name, a few words, and a price, a plate or a stamp.</summary>
internal static class ShopCardBuilder
{
    public static readonly Vector2 Size = new(352, 560);

    private const float PictureHeight = 236;

    private static readonly Color[] s_grounds =
        [Palette.CoralLight.Lighter(0.35f), Palette.SkyLight, Palette.MintLight.Lighter(0.3f), Palette.ButterLight.Lighter(0.35f)];

    public static ShopContentEntry Build(UiRect strip, ShopItemSO item, Action<ShopItemSO> onPurchase)
    {
        var ground = s_grounds[strip.Children.Count(card => card.Object.IsActiveSelf) % s_grounds.Length];
        return strip.Area(item.Name).Sized(Size.X, Size.Y)
            .Add(new ShopContentEntry(item, (card, state) => BuildFrame(card, state, ground), onPurchase));
    }

    public static ShopContentFrame BuildFrame(UiRect parent, State state, Color ground)
    {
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
            NameTextLabel = Close(card.Text(style: TextStyle.Strong)).AlongTop(60, gap: PictureHeight + 8, ends: 16),
            Description = Close(card.Text(style: TextStyle.Caption)).Aligned(Anchor.Top).Fill(20, PictureHeight + 70, 20, 124),
            Foot = BuildFoot(card, state).At(Anchor.Bottom, Anchor.Center, 0, 70),
        });
    }

    private static UiRect BuildFoot(Box card, State state)
    {
        switch (state)
        {
            case State.Purchasable:
                var button = card.Button("").Sized(280, 90);
                button.Require<UIButtonSfx>().ClickKey = "";
                return button.Rect;

            case State.Locked:
                var plate = card.Patch(Palette.Muted, radius: 30).Sized(264, 78);
                plate.Text(style: TextStyle.Strong).Tinted(Palette.SoftInk);
                return plate.Rect;

            default:
                return card.Stamp("").Rect;
        }
    }

    private static Label Close(Label label)
    {
        label.LineSpacing = 1.22f;
        return label;
    }
}
