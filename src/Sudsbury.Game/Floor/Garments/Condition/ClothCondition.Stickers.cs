namespace Sudsbury.Game.Floor;

// A sticker's dot is (u, v, its place in the atlas, its rarity).
public sealed partial class ClothCondition
{
    public const int MaxStickerCount = 3;

    private const float StickerSpacing = 0.08f;

    private readonly DotList _stickers = new(MaxStickerCount);
    private readonly StickerSO?[] _stickerAssets = new StickerSO?[MaxStickerCount];

    /// <summary>How many stickers the garment is meant to arrive with.</summary>
    public int StickerCount
    {
        get;
        set => field = Math.Clamp(value, 0, MaxStickerCount);
    }

    /// <summary>How large a target a sticker is for the scraper.</summary>
    public float StickerDotSize { get; init; } = 0.06f;

    public int ActiveStickerCount => _stickers.Count;

    /// <summary>Takes every sticker off, unrewarded.</summary>
    public void InitializeStickerPositions()
    {
        _stickers.Clear();
        Array.Clear(_stickerAssets);
        ApplyBlock();
    }

    /// <returns>False when there is no room for it.</returns>
    public bool PlaceSticker(StickerSO sticker)
    {
        if (_stickers.IsFull || InteriorPoints.Count == 0)
            return false;

        _stickerAssets[_stickers.Count] = sticker;
        _stickers.Add(_stickers.PickClearPoint(InteriorPoints, StickerSpacing), StickerLibrary.GetAtlasIndex(sticker), (int)sticker.Rarity);
        ApplyBlock();
        return true;
    }

    /// <summary>Peels the topmost sticker in reach, if there is one.</summary>
    public PeeledSticker? EraseStickerAt(Vector2 uv, float radius) => Peel(_stickers.TopmostWithin(uv, StickerDotSize * 0.5f + radius));

    /// <inheritdoc cref="EraseStickerAt"/>
    public PeeledSticker? EraseStickerWithinWorldRadius(Vector2 worldPos, float worldRadius) =>
        Peel(TopmostWithinReach(_stickers, worldPos, StickerDotSize, worldRadius));

    public bool HasStickerWithinWorldRadius(Vector2 worldPos, float worldRadius) =>
        TopmostWithinReach(_stickers, worldPos, StickerDotSize, worldRadius) >= 0;

    /// <returns>How many positions were appended.</returns>
    public int GetStickerWorldPositions(List<Vector2> results) => AppendWorldPositions(_stickers, results);

    private PeeledSticker? Peel(int slot)
    {
        if (slot < 0)
            return null;

        var peeled = new PeeledSticker(_stickerAssets[slot]!, _stickers[slot].AsVector2(), (int)_stickers[slot].Z);
        _stickers.RemoveAt(slot);
        _stickerAssets[slot] = _stickerAssets[_stickers.Count];
        _stickerAssets[_stickers.Count] = null;
        ApplyBlock();
        return peeled;
    }
}

/// <summary>A sticker that has just come off a garment, and where it was.</summary>
public readonly record struct PeeledSticker(StickerSO Sticker, Vector2 Uv, int AtlasIndex);
