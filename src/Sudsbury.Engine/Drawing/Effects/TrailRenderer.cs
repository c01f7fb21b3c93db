/*
 * Records where its object has been and draws a ribbon through those points. OnLateFrame drops
 * expired points and then adds the current position, while Draw builds three side-by-side bands
 * from the same list. Width and colour follow from each point's age at drawing time, so the ribbon
 * goes on shrinking when the object rests.
 */
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A soft ribbon that its object leaves behind in the world, tapering to nothing at its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>
    /// Oldest first, in world space. Expiry relies on this order, since it looks only at the front.
    /// </summary>
    private readonly List<(Vector2 Position, double Time)> _points = [];

    /// <summary>How many seconds each stretch of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float Width { get; set; } = 0.2f;

    public float MinPointDistance { get; init; } = 0.05f;

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Gradient Colors { get; init; } = Gradient.FadeOut;

    /// <summary>
    /// Turning this off adds no more points, but those already laid live out their time.
    /// </summary>
    public bool IsEmitting { get; set; } = true;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.FromCenter(Transform.Position, Vector2.Zero);
            foreach (var (position, _) in _points)
                bounds = bounds.Union(Rect.FromCenter(position, new Vector2(Width)));

            return bounds;
        }
    }

    public void Clear() => _points.Clear();

    /// <summary>
    /// Without this, a ribbon enabled again elsewhere could stretch across from its old points.
    /// </summary>
    protected internal override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Lifetime)
            _points.RemoveAt(0);

        // Expiry has already run, so a list it has just emptied gets a new point in the same
        // frame.
        if (IsEmitting && (_points.Count == 0 || Vector2.Distance(_points[^1].Position, Transform.Position) >= MinPointDistance))
            _points.Add((Transform.Position, Time.Elapsed));
    }

    internal override void Draw(SKCanvas canvas)
    {
        if (_points.Count < 2)
            return;

        // A solid core between two bands that fade outwards.
        DrawBand(canvas, -1, -0.5f);
        DrawBand(canvas, -0.5f, 0.5f);
        DrawBand(canvas, 0.5f, 1);
    }

    private void DrawBand(SKCanvas canvas, float from, float to)
    {
        // Two corners for each point, one on either edge in turn, as a triangle strip expects.
        var corners = new SKPoint[_points.Count * 2];
        var colors = new SKColor[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (index, side) = (i / 2, i % 2 == 0 ? from : to);
            var age = Calc.Clamp01((float)(Time.Elapsed - _points[index].Time) / Lifetime);
            // The direction runs between the neighbours on both sides, which smooths bends. At the
            // ends the index is clamped, so the point itself stands in for the missing one.
            var along =
                (_points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position).Normalized();
            // Half the width at age 0, nothing at age 1: a Width of 0.2 reaches 0.1 to each side
            // at the head.
            var across = new Vector2(-along.Y, along.X) * (Width / 2 * (1 - Calc.SmoothStep(age)));
            corners[i] = (_points[index].Position + across * side).ToSkia();
            // Only the outermost edges, at -1 and 1, are transparent, which makes the outer bands
            // fade.
            colors[i] = (MathF.Abs(side) < 1 ? Colors.At(age) : Colors.At(age).WithAlpha(0)).ToSkia();
        }

        canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, colors, TintedPaint.For(Color.White));
    }
}
