namespace Sudsbury.Game.Floor;

/// <summary>Where a garment's picture has cloth, on a coarse grid. Points are in the picture's UV.</summary>
public sealed class ClothShape(Sprite picture)
{
    private const int Resolution = 32;
    private const int MaxRadius = Resolution / 2 - 1;
    private const byte SolidAlpha = 203;

    private readonly AlphaMask _alpha = picture.SampleAlpha(Resolution);

    public bool Contains(Vector2 uv) =>
        uv is { X: >= 0 and < 1, Y: >= 0 and < 1 } && IsCloth((int)(uv.X * Resolution), (int)(uv.Y * Resolution));

    /// <summary>
    /// The points that have at least <paramref name="margin"/> of cloth to every side. While there are fewer than
    /// <paramref name="wanted"/> of them, the margin is narrowed a cell at a time.
    /// </summary>
    public List<Vector2> PointsInside(Vector2 margin, int wanted = 0)
    {
        var (radiusX, radiusY) = (CellsIn(margin.X), CellsIn(margin.Y));
        var points = InteriorCells(radiusX, radiusY);
        while (points.Count < wanted && (radiusX > 1 || radiusY > 1))
        {
            (radiusX, radiusY) = (Math.Max(1, radiusX - 1), Math.Max(1, radiusY - 1));
            points = InteriorCells(radiusX, radiusY);
        }

        return points;
    }

    /// <summary>The points along the lower edges, and those with cloth all round.</summary>
    public (List<Vector2> Edge, List<Vector2> Body) DripPoints()
    {
        List<Vector2> edge = [], body = [];
        foreach (var (x, y) in CellsWithin(1, 1).Where(cell => IsCloth(cell.X, cell.Y)))
        {
            if (!IsCloth(x, y - 1))
                edge.Add(CenterOf(x, y));
            else if (IsCloth(x, y + 1) && IsCloth(x - 1, y) && IsCloth(x + 1, y))
                body.Add(CenterOf(x, y));
        }

        return (edge, body);
    }

    private static int CellsIn(float distance) => Math.Clamp((int)MathF.Ceiling(distance * Resolution), 1, MaxRadius);

    private static Vector2 CenterOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / Resolution;

    private static IEnumerable<(int X, int Y)> CellsWithin(int borderX, int borderY) =>
        from y in Enumerable.Range(borderY, Resolution - 2 * borderY)
        from x in Enumerable.Range(borderX, Resolution - 2 * borderX)
        select (x, y);

    private List<Vector2> InteriorCells(int radiusX, int radiusY) =>
    [
        .. from cell in CellsWithin(radiusX, radiusY)
           where IsClothAround(cell.X, cell.Y, radiusX, radiusY)
           select CenterOf(cell.X, cell.Y),
    ];

    private bool IsClothAround(int centerX, int centerY, int radiusX, int radiusY)
    {
        for (var y = centerY - radiusY; y <= centerY + radiusY; y++)
        {
            for (var x = centerX - radiusX; x <= centerX + radiusX; x++)
            {
                if (!IsCloth(x, y))
                    return false;
            }
        }

        return true;
    }

    private bool IsCloth(int x, int y) => _alpha[x, y] > SolidAlpha;
}
