using System.Runtime.InteropServices;

namespace Sudsbury.Engine.Drawing;

/// <summary>Finds the edges of an opaque shape, by marching squares. Outer edges run counter-clockwise and holes clockwise.</summary>
internal static class Contour
{
    private const float Threshold = 127.5f;

    /// <summary>How far, in cells, a simplified edge may stray from the traced one.</summary>
    private const float Tolerance = 0.4f;

    /// <summary>The polygons of <paramref name="alpha"/>, laid over <paramref name="bounds"/>.</summary>
    public static List<Vector2[]> Trace(AlphaMask alpha, Rect bounds)
    {
        var links = LinkCrossings(alpha);
        var cells = new Vector2(alpha.Width, alpha.Height);
        List<Vector2[]> polygons = [];
        foreach (var start in links.Keys.ToArray())
        {
            List<Vector2> traced = [];
            for (var at = start; links.Remove(at, out var next); at = next)
                traced.Add(at.PointIn(alpha));

            if (traced.Count == 0)
                continue;

            List<Vector2> corners = [];
            traced.Add(traced[0]);
            Simplify(CollectionsMarshal.AsSpan(traced), corners);
            if (corners.Count >= 3)
                polygons.Add([.. corners.Select(corner => bounds.PointAt((corner + new Vector2(0.5f)) / cells))]);
        }

        return polygons;
    }

    public static bool IsOuter(Vector2[] polygon) =>
        polygon.Select((point, i) => Cross(point, polygon[(i + 1) % polygon.Length])).Sum() > 0;

    /// <summary>For each place where the edge passes between two cells, the next such place, keeping the shape on the left.</summary>
    private static Dictionary<Crossing, Crossing> LinkCrossings(AlphaMask alpha)
    {
        Dictionary<Crossing, Crossing> links = [];
        for (var y = -1; y < alpha.Height; y++)
        {
            for (var x = -1; x < alpha.Width; x++)
                LinkSquare(alpha, x, y, links);
        }

        return links;
    }

    private static void LinkSquare(AlphaMask alpha, int x, int y, Dictionary<Crossing, Crossing> links)
    {
        // Counter-clockwise from the lower left; side i runs from corner i to corner i + 1.
        ReadOnlySpan<bool> solid =
            [alpha[x, y] > Threshold, alpha[x + 1, y] > Threshold, alpha[x + 1, y + 1] > Threshold, alpha[x, y + 1] > Threshold];
        ReadOnlySpan<Crossing> sides = [new(x, y, 1, 0), new(x + 1, y, 0, 1), new(x, y + 1, 1, 0), new(x, y, 0, 1)];
        for (var from = 0; from < 4; from++)
        {
            if (!solid[from] || solid[(from + 1) % 4])
                continue;

            var to = (from + 1) % 4;
            while (!solid[(to + 1) % 4])
                to = (to + 1) % 4;

            links[sides[from]] = sides[to];
        }
    }

    /// <summary>Adds the corners that matter, all but the last, by splitting at whichever point strays farthest.</summary>
    private static void Simplify(ReadOnlySpan<Vector2> points, List<Vector2> corners)
    {
        var along = (points[^1] - points[0]).Normalized();
        var (split, farthest) = (0, Tolerance);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var offset = points[i] - points[0];
            var distance = along == Vector2.Zero ? offset.Length() : MathF.Abs(Cross(along, offset));
            if (distance > farthest)
                (split, farthest) = (i, distance);
        }

        if (split == 0)
        {
            corners.Add(points[0]);
            return;
        }

        Simplify(points[..(split + 1)], corners);
        Simplify(points[split..], corners);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Somewhere between a cell and the one a step to its right or above it.</summary>
    private readonly record struct Crossing(int X, int Y, int StepX, int StepY)
    {
        public Vector2 PointIn(AlphaMask alpha) =>
            new Vector2(X, Y) + new Vector2(StepX, StepY) * Calc.InverseLerp(alpha[X, Y], alpha[X + StepX, Y + StepY], Threshold);
    }
}
