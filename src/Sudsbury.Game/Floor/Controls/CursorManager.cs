namespace Sudsbury.Game.Floor;

/// <summary>The three hands of the gamepad's cursor. Each picture's pivot is its hotspot.</summary>
public sealed class CursorManager : SingletonComponent<CursorManager>
{
    public Sprite DefaultCursorTexture { get; init; } = Sprite.Load("cursors/point");

    public Sprite ClickedCursorTexture { get; init; } = Sprite.Load("cursors/press");

    public Sprite ClothingHoldCursorTexture { get; init; } = Sprite.Load("cursors/hold");
}
