namespace Sudsbury.Game.Foundation;

// The cursor is drawn by the game over everything, in the cursor manager's three hands, with the system's own hidden.
public sealed partial class GamepadPointer
{
    /// <summary>The width and height in pixels of the ring that stands in when there are no hands to show.</summary>
    public const int FallbackCursorSize = 28;

    private static readonly Color s_fallbackInk = new(0.13f, 0.11f, 0.10f);

    private Image? _cursorImage;

    /// <summary>The picture that the cursor shows; null until the gamepad is first used.</summary>
    public Sprite? CursorPicture => _cursorImage?.Sprite;

    /// <summary>Whether the game draws the cursor now.</summary>
    public bool IsCursorShown => _cursorImage?.Object.IsActive ?? false;

    /// <summary>A dark dot in a pale disc, inside a dark ring with a soft edge.</summary>
    public static Sprite FallbackCursor => field ??= Sprite.FromPixels("gamepad-cursor", FallbackCursorSize, FallbackCursorSize, FallbackPixel);

    private static Color FallbackPixel(int x, int y)
    {
        var r = new Vector2(x - 13.5f, y - 13.5f).Length();
        var color = r <= 2.5f ? s_fallbackInk.WithAlpha(0.9f)
            : r <= 10 ? Color.White.WithAlpha(0.35f)
            : r <= 13.5f ? s_fallbackInk.WithAlpha(0.9f)
            : Color.Clear;
        return r > 12.5f ? color.WithAlpha(color.A * MathF.Min(1, 13.5f - r)) : color;
    }

    private void ShowOverlay(bool shown)
    {
        if (shown && _cursorImage is null)
            BuildOverlay();

        _cursorImage?.Object.Transform.Parent!.Object.SetActive(shown);
        App.Host.CursorVisible = !shown;
    }

    private void BuildOverlay()
    {
        var canvas = UiRect.Create("GamepadCursorCanvas", Transform);
        canvas.Add(new UiCanvas { SortingOrder = (int)CanvasOrder.Pointer });
        var cursor = UiRect.Create("Cursor", canvas);
        cursor.SetAnchors(Vector2.Zero, Vector2.Zero);
        _cursorImage = cursor.Add(new Image { BlocksPointer = false });
        Apply(FallbackCursor);
    }

    /// <summary>A hand that holds something, a hand that presses, or a hand that points.</summary>
    private void ShowCursor()
    {
        if (_cursorImage is null)
            return;

        _cursorImage.Rect.AnchoredPosition = _position;
        var isCarrying = Pickupable.CurrentlyHeld is { } held && held.Get<IHeldTool>() is not { IsAutoActive: true };
        var picture = CursorManager.Current is { } hands
            ? (isCarrying ? hands.ClothingHoldCursorTexture : null)
                ?? (IsSouthHeld ? hands.ClickedCursorTexture : null)
                ?? hands.DefaultCursorTexture
            : null;
        Apply(picture ?? FallbackCursor);
    }

    // The picture's pivot is its hotspot, which is what lies on the cursor's position.
    private void Apply(Sprite picture)
    {
        if (_cursorImage!.Sprite == picture)
            return;

        _cursorImage.Sprite = picture;
        _cursorImage.Rect.Pivot = picture.Pivot;
        _cursorImage.UseSpriteSize();
    }
}
