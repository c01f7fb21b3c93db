namespace Sudsbury.Game.Floor;

// Places on a garment are given in the UV of whichever picture it shows: (0, 0) lower left, (1, 1) upper right.
// Sizes are fractions of that picture's longer side.
public sealed partial class ClothCondition
{
    private float _sizeReference;
    private (List<Vector2> Edge, List<Vector2> Body)? _dripPoints;

    // A garment may be shown without a picture for a moment; it then has no place for a dot and no size to keep.
    private Sprite? Picture => renderer.Sprite;

    private Vector2 PictureSize => Picture?.Size ?? Vector2.Zero;

    private float LongerSide => MathF.Max(PictureSize.X, PictureSize.Y);

    /// <summary>Width over height; 1 for a picture of no height or none at all.</summary>
    private float Aspect => PictureSize.Y > 0 ? PictureSize.X / PictureSize.Y : 1;

    /// <summary>The world point of a place on the picture; the origin without a picture.</summary>
    public Vector2 SpriteUVToWorld(Vector2 uv) => Picture is { } picture ? Transform.ToWorld(picture.Bounds.PointAt(uv)) : Vector2.Zero;

    /// <summary>The place on the picture of a world point; (0, 0) without a picture.</summary>
    public Vector2 WorldToSpriteUV(Vector2 worldPoint) =>
        Picture is { } picture ? picture.Bounds.FractionOf(Transform.ToLocal(worldPoint)) : Vector2.Zero;

    /// <summary>A place for a drip to start from: on a lower hem, or anywhere on the cloth.</summary>
    public bool TryGetRandomDripUV(bool onEdge, out Vector2 uv)
    {
        var (edge, body) = _dripPoints ??= Picture is { } picture ? new ClothShape(picture).DripPoints() : ([], []);
        var points = onEdge && edge.Count > 0 || body.Count == 0 ? edge : body;
        uv = points.Count > 0 ? points[Rng.Cosmetic.Next(points.Count)] : default;
        return points.Count > 0;
    }

    /// <summary>The same place on another picture may be thin air: where a sleeve was, or between the legs.</summary>
    private void FollowFold()
    {
        (_interiorPoints, _tearPoints, _dripPoints) = (null, null, null);
        if (_lint.Count + _stickers.Count + _tears.Count > 0 && Picture is { } picture && new ClothShape(picture).PointsInside(Vector2.Zero) is { Count: > 0 } cloth)
        {
            _lint.MoveOnto(cloth);
            _stickers.MoveOnto(cloth);
            _tears.MoveOnto(cloth);
        }

        ApplyBlock();
    }

    /// <summary>Remembers how large the garment is laid flat, the first time it is called.</summary>
    public void EnsureSizeReference()
    {
        if (_sizeReference <= 0 && LongerSide > 0)
            _sizeReference = LongerSide;
    }

    /// <summary>Keeps a dot as large on a folded garment's small picture as it was on the flat one.</summary>
    public float ScaleToSizeReference(float authored) =>
        _sizeReference > 0 && LongerSide > 0 ? _sizeReference / LongerSide * authored : authored;

    /// <summary>A margin given as a share of the longer side, as a share of each side; an aspect of 0 counts as square.</summary>
    private Vector2 MarginOnEachSide(float margin)
    {
        var aspect = Aspect > 0 ? Aspect : 1;
        return new Vector2(margin / MathF.Min(aspect, 1), margin / MathF.Min(1 / aspect, 1));
    }

    private bool IsWithinReach(Vector4 dot, Vector2 worldPos, float dotSize, float worldRadius)
    {
        if (Picture is not { } picture)
            return false;

        var reach = LongerSide * dotSize * 0.5f + worldRadius;
        return Vector2.DistanceSquared(picture.Bounds.PointAt(dot.AsVector2()), Transform.ToLocal(worldPos)) <= reach * reach;
    }

    /// <summary>The slot of the topmost dot that a tool at <paramref name="worldPos"/> reaches, or -1.</summary>
    private int TopmostWithinReach(DotList dots, Vector2 worldPos, float dotSize, float worldRadius)
    {
        var slot = dots.Count - 1;
        while (slot >= 0 && !IsWithinReach(dots[slot], worldPos, dotSize, worldRadius))
            slot--;

        return slot;
    }

    private int AppendWorldPositions(DotList dots, List<Vector2> results)
    {
        if (Picture is null)
            return 0;

        for (var i = 0; i < dots.Count; i++)
            results.Add(SpriteUVToWorld(dots[i].AsVector2()));

        return dots.Count;
    }
}
