/*
 * Copies the shown sprite's outline into the object's PolygonCollider on creation, then again late
 * in any frame where the renderer's sprite differs from the last one copied. Without a sprite, the
 * collider gets no paths.
 */
namespace Sudsbury.Game.Floor;

/// <summary>Keeps the object's polygon collider shaped like whichever sprite it shows.</summary>
public sealed class SpritePolygonCollider : Component
{
    private SpriteRenderer _renderer = null!;
    private Sprite? _lastSprite;

    public void Rebuild()
    {
        _lastSprite = _renderer.Sprite;
        Require<PolygonCollider>().Paths = _lastSprite?.Outline ?? [];
    }

    protected override void OnCreated()
    {
        _renderer = Require<SpriteRenderer>();
        Rebuild();
    }

    protected override void OnLateFrame()
    {
        if (_renderer.Sprite != _lastSprite)
            Rebuild();
    }
}
