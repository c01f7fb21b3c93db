/*
 * Peels a sticker within reach, pays its reward, records it and plays the peel effect. A flag set
 * by each peel and cleared by the next press limits the player to one, while automatic use ignores
 * it.
 */
namespace Sudsbury.Game.Station;

/// <summary>Peels stickers for the collection, and is paid for each. In the player's hand it peels one to a press.</summary>
public sealed class StickerScraper(ToolParts parts, PlacementZone table) : DetailingTool(parts, table), IAutoTargetProvider
{
    private bool _peeledThisPress;

    public float EraseRadius { get; init; } = 0.35f;

    public required Template<StickerPeelVfx> PeelVfx { get; init; }

    public float AutoSweepEffectRadius => EraseRadius;

    protected override float Radius => EraseRadius;

    public Transform? TryGetNextGarmentNeedingTool(Vector2 from) => NearestGarmentWithSpots(from);

    protected override bool HasSpots(ClothCondition cloth) => cloth.ActiveStickerCount > 0;

    protected override void CollectSpots(ClothCondition cloth, List<Vector2> spots) => cloth.GetStickerWorldPositions(spots);

    /// <summary>
    /// The whole garment is a valid target while it has a sticker, but the outline lights only with
    /// one in reach.
    /// </summary>
    protected override bool IsHoverHot(Collider other) => GetClothCondition(other)!.HasStickerWithinWorldRadius(Transform.Position, EraseRadius);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (PointerHandler.WasPressedThisFrame)
            _peeledThisPress = false;
    }

    protected override void OnWhileActive(Collider other)
    {
        if (_peeledThisPress && !IsAutoActive)
            return;

        TryConsume();
        var cloth = GetClothCondition(other)!;
        if (cloth.EraseStickerWithinWorldRadius(Transform.Position, EraseRadius) is { } peeled)
            Collect(peeled.Sticker, cloth.SpriteUVToWorld(peeled.Uv));
        else if (!IsAutoActive)
            PlayInvalidUseFeedback(other);
    }

    private void Collect(StickerSO sticker, Vector2 spot)
    {
        // Peeling the last sticker makes the garment redundant while the press may still be held;
        // this keeps that from being refused.
        MarkUseProductiveThisPress();
        _peeledThisPress = true;
        HUDManager.Current?.AddStickerPeel(Economy.GetStickerPeelRewardCents(sticker.Rarity));
        SaveSystem.MarkStickerEncountered(sticker);
        AudioManager.Current?.PlayOneOf(Sounds.StickerPeels);
        // The direction runs from sticker to scraper: with the scraper at (2, 1) and the sticker
        // at (1, 1) it is (1, 0), and the curl starts on the right.
        PeelVfx.Spawn(MinigameManager.Current?.Transform).Play(sticker, spot, Transform.Position - spot);
    }
}
