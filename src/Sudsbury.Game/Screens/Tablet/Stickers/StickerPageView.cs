namespace Sudsbury.Game.Screens;

/// <summary>
/// One page of the book, with its slots. Each sticker sits a little askew, by an amount that comes from its id alone, so the
/// book looks stuck in by hand and yet the same on every opening.
/// </summary>
public sealed class StickerPageView(Image? pageBackground, StickerContentEntry?[]? slots) : Component
{
    public const float RotationRange = 15;
    public const float OffsetPercent = 0.18f;
    public const float DefaultRarityScale = 1;

    private Vector2[]? _baseAnchoredPositions;

    /// <summary>What the offsets are a share of.</summary>
    public float SlotWidth { get; init; } = 160;

    public int SlotCount => slots?.Length ?? 0;

    public IReadOnlyList<StickerContentEntry?> Slots => slots ?? [];

    /// <summary>The size a sticker of this rarity is shown at, as the sticker catalogue sets it.</summary>
    public static float RarityScale(StickerRarity rarity) => StickerLibrary.Catalog?.GetRarityScale(rarity) ?? DefaultRarityScale;

    public void SetBackground(Sprite? sprite)
    {
        if (sprite is not null && pageBackground is not null)
            pageBackground.Sprite = sprite;
    }

    public void Configure(IReadOnlyList<StickerSO> stickers, Func<StickerSO, bool> isEncountered, UiRect? viewport)
    {
        if (slots is null)
            return;

        CacheBasePositions();
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } entry)
                continue;

            var isFilled = i < stickers.Count;
            entry.Object.SetActive(isFilled);
            if (!isFilled)
                continue;

            entry.Configure(stickers[i], isEncountered(stickers[i]), viewport);
            ApplyJitter(i, entry, stickers[i]);
        }
    }

    public void ApplyJitter(int slotIndex, StickerContentEntry entry, StickerSO sticker)
    {
        var random = new SubtractiveRandom(DeterministicHash.Of(sticker.StableId));
        if (entry.Transform is not UiRect rect)
            return;

        var (r1, r2, r3) = ((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble());
        rect.LocalRotation = (2 * r1 - 1) * RotationRange;
        var basePosition = _baseAnchoredPositions is { } positions && slotIndex < positions.Length ? positions[slotIndex] : rect.AnchoredPosition;
        var reach = SlotWidth * OffsetPercent;
        rect.AnchoredPosition = basePosition + new Vector2(reach * (2 * r2 - 1), reach * (2 * r3 - 1));
        var scale = RarityScale(sticker.Rarity);
        rect.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>Remembers where each slot was placed, once, so that jitter never adds up.</summary>
    public void CacheBasePositions()
    {
        if (_baseAnchoredPositions is not null || slots is null)
            return;

        _baseAnchoredPositions = [.. slots.Select(slot => slot?.Transform is UiRect rect ? rect.AnchoredPosition : Vector2.Zero)];
    }
}
