namespace Sudsbury.Game.Guidance;

/// <summary>Something to frame, in the interface or in the world. What gives it its size is looked up once.</summary>
public sealed class FocusTarget(Transform transform)
{
    private const float BarePointSize = 100;

    private readonly SpriteRenderer? _picture = transform.Object.GetInChildren<SpriteRenderer>();
    private readonly Collider? _collider = transform.Object.GetInChildren<Collider>();

    public Transform Transform => transform;

    public bool IsGone => transform.IsMissing() || !transform.Object.IsActive;

    public Rect ScreenBounds => transform switch
    {
        UiRect rect => rect.ScreenBounds,
        _ when WorldBounds is { Width: > 0 } bounds =>
            Rect.FromCorners(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max)),
        _ => Rect.FromCenter(Camera.Main.WorldToScreen(transform.Position), new Vector2(BarePointSize)),
    };

    private Rect? WorldBounds => _picture.OrNull()?.Bounds ?? _collider.OrNull()?.Bounds;
}
