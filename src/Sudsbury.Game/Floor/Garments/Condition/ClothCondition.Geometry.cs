namespace Sudsbury.Game.Floor;

// Places on a garment are given in the UV of whichever picture it shows: (0, 0) lower left, (1, 1) upper right.
// Sizes are fractions of that picture's longer side.
public sealed partial class ClothCondition
{
    private float _sizeReference;
    private (List<Vector2> Edge, List<Vector2> Body)? _dripPoints;

    private Sprite Picture => renderer.Sprite!;

    private float LongerSide => MathF.Max(Picture.Size.X, Picture.Size.Y);

    private float Aspect => Picture.Size.X / Picture.Size.Y;

    public Vector2 SpriteUVToWorld(Vector2 uv) => Transform.ToWorld(Picture.Bounds.PointAt(uv));

    public Vector2 WorldToSpriteUV(Vector2 worldPoint) => Picture.Bounds.FractionOf(Transform.ToLocal(worldPoint));

    /// <summary>A place for a drip to start from: on a lower hem, or anywhere on the cloth.</summary>
    public bool TryGetRandomDripUV(bool onEdge, out Vector2 uv)
    {
        var (edge, body) = _dripPoints ??= new ClothShape(Picture).DripPoints();
        var points = onEdge && edge.Count > 0 || body.Count == 0 ? edge : body;
        uv = points.Count > 0 ? points[Rng.Cosmetic.Next(points.Count)] : default;
        return points.Count > 0;
    }

    /// <summary>The same place on another picture may be thin air: where a sleeve was, or between the legs.</summary>
    private void FollowFold()
    {
        (_interiorPoints, _tearPoints, _dripPoints) = (null, null, null);
        if (_lint.Count + _stickers.Count + _tears.Count > 0 && new ClothShape(Picture).PointsInside(Vector2.Zero) is { Count: > 0 } cloth)
        {
            _lint.MoveOnto(cloth);
            _stickers.MoveOnto(cloth);
            _tears.MoveOnto(cloth);
        }

        ApplyBlock();
    }

    /// <summary>Remembers how large the garment is laid flat, the first time it is called.</summary>
    private void EnsureSizeReference()
    {
        if (_sizeReference <= 0)
            _sizeReference = LongerSide;
    }

    /// <summary>Keeps a dot as large on a folded garment's small picture as it was on the flat one.</summary>
    private float ScaleToSizeReference(float authored) => _sizeReference > 0 ? _sizeReference / LongerSide * authored : authored;

    private bool IsWithinReach(Vector4 dot, Vector2 worldPos, float dotSize, float worldRadius)
    {
        var reach = LongerSide * dotSize * 0.5f + worldRadius;
        return Vector2.DistanceSquared(Picture.Bounds.PointAt(dot.AsVector2()), Transform.ToLocal(worldPos)) <= reach * reach;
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
        for (var i = 0; i < dots.Count; i++)
            results.Add(SpriteUVToWorld(dots[i].AsVector2()));

        return dots.Count;
    }
}
