using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A line with round ends through points of its object's local space, whole or dashed. Lengths are in local units.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 0.04f;

    public Color Color { get; set; } = Color.White;

    public float DashLength { get; set; }

    /// <summary>The line is dashed while this is above zero.</summary>
    public float GapLength { get; set; }

    public override Rect Bounds => Rect.Around(Points).Inflated(Width / 2).Transformed(Transform.LocalToWorld);

    internal override void Draw(SKCanvas canvas)
    {
        if (Points.Length < 2)
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].ToSkia());
        foreach (var point in Points.AsSpan(1))
            builder.LineTo(point.ToSkia());

        // The round ends stick out by half the width each, which comes off the dash so that the gap stays as asked.
        var dash = MathF.Max(DashLength - Width, 0.001f);
        using var dashes = GapLength > 0 ? SKPathEffect.CreateDash([dash, DashLength + GapLength - dash], 0) : null;
        using var path = builder.Detach();
        using var paint = new SKPaint
        {
            Color = Color.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };

        canvas.Save();
        canvas.Concat(Transform.LocalToWorld.ToSkia());
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
