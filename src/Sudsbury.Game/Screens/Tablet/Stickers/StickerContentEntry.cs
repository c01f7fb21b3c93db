namespace Sudsbury.Game.Screens;

/// <summary>One place for a sticker in the book: in colour once it has been found, a dark shape until then.</summary>
public sealed class StickerContentEntry(Image icon, NotificationBadge? badge = null) : Component, IHoverTarget
{
    private static readonly Vector4 s_middle = new(0.5f, 0.5f, 0, 0);
    private bool _isHovered;

    public Color SilhouetteColor { get; init; } = Color.Black;

    public Material? RareMaterialBase { get; init; }

    public Material? LegendaryMaterialBase { get; init; }

    public Image Icon => icon;

    public StickerSO? Sticker { get; private set; }

    /// <summary>This slot's own copy of the shimmer, for a rare or legendary sticker that has been found.</summary>
    public Material? InstanceMaterial { get; private set; }

    public void Configure(StickerSO? sticker, bool encountered, UiRect? viewport)
    {
        Sticker = sticker;
        InstanceMaterial = null;
        if (sticker is null)
        {
            (icon.Sprite, icon.Material) = (null, null);
            return;
        }

        icon.Sprite = sticker.Sprite;
        icon.Color = encountered ? Color.White : SilhouetteColor;
        var foil = sticker.Rarity switch
        {
            StickerRarity.Rare => RareMaterialBase,
            StickerRarity.Legendary => LegendaryMaterialBase,
            _ => null,
        };
        InstanceMaterial = encountered ? foil?.Copy() : null;
        icon.Material = InstanceMaterial;
        badge?.Bind(NotificationCenter.Keys.Sticker(sticker), viewport);
    }

    public void OnPointerEntered(PointerEvent pointer) => _isHovered = true;

    public void OnPointerLeft(PointerEvent pointer)
    {
        _isHovered = false;
        InstanceMaterial?.Properties.Set(StickerFoil.PointerUV, s_middle);
    }

    protected override void OnFrame()
    {
        if (_isHovered && InstanceMaterial is { } foil)
            foil.Properties.Set(StickerFoil.PointerUV, PointerOnIcon(PointerHandler.Position));
    }

    protected override void OnDisabled() => OnPointerLeft(default);

    /// <summary>From 0 to 1 across the slot, counted from its lower left corner, however the slot is turned.</summary>
    private Vector4 PointerOnIcon(Vector2 screenPoint)
    {
        var rect = icon.Rect;
        if (!Matrix3x2.Invert(rect.LocalToWorld, out var toLocal))
            return s_middle;

        var local = Vector2.Transform(screenPoint, toLocal);
        var bounds = rect.LocalBounds;
        return new Vector4((local.X - bounds.Left) / bounds.Width, (local.Y - bounds.Bottom) / bounds.Height, 0, 0);
    }
}
