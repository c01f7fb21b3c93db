namespace Sudsbury.Game.Floor;

/// <summary>The three hands of the gamepad's cursor. Each picture's pivot is its hotspot.</summary>
public sealed class CursorManager : SingletonComponent<CursorManager>
{
    public Sprite DefaultCursorTexture { get; init; } = Sprite.Load("cursors/point");

    public Sprite ClickedCursorTexture { get; init; } = Sprite.Load("cursors/press");

    public Sprite ClothingHoldCursorTexture { get; init; } = Sprite.Load("cursors/hold");

    /// <summary>The point of the picture that lies on the cursor's position, in pixels from its lower left.</summary>
    public Vector2 DefaultCursorHotspot => HotspotOf(DefaultCursorTexture);

    /// <inheritdoc cref="DefaultCursorHotspot"/>
    public Vector2 ClickedCursorHotspot => HotspotOf(ClickedCursorTexture);

    /// <inheritdoc cref="DefaultCursorHotspot"/>
    public Vector2 ClothingHoldCursorHotspot => HotspotOf(ClothingHoldCursorTexture);

    private static Vector2 HotspotOf(Sprite picture) => picture.Pivot * picture.PixelSize;
}
