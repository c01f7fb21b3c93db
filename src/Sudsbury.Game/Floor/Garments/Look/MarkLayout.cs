namespace Sudsbury.Game.Floor;

/// <summary>
/// Where one garment's stains, creases and droplets lie on one of its sprites: well inside the cloth and apart from each other.
/// The same seed aims for the same places on every sprite, so marks stay about where they were when a sleeve is folded in.
/// </summary>
internal sealed class MarkLayout
{
    private const int Resolution = 32;

    /// <summary>The square pixels of cloth in a shirt, which the marks were drawn to suit.</summary>
    private const float ShirtArea = 58_000;

    private readonly List<(Vector2 At, float Depth)> _cloth = [];

    public MarkLayout(Sprite sprite, float seed)
    {
        (Sprite, Seed) = (sprite, seed);
        var alpha = sprite.SampleAlpha(Resolution);
        var cell = sprite.PixelSize / Resolution;
        List<Vector2> inside = [], shore = [];
        for (var y = -1; y <= Resolution; y++)
        {
            for (var x = -1; x <= Resolution; x++)
            {
                if (IsCloth(x, y))
                    inside.Add(new Vector2(x + 0.5f, y + 0.5f) * cell);
                else if (IsCloth(x - 1, y) || IsCloth(x + 1, y) || IsCloth(x, y - 1) || IsCloth(x, y + 1))
                    shore.Add(new Vector2(x + 0.5f, y + 0.5f) * cell);
            }
        }

        _cloth.AddRange(inside.Select(at => (at, shore.Min(edge => Vector2.Distance(at, edge)))));
        Scale = Math.Clamp(MathF.Pow(inside.Count * cell.X * cell.Y / ShirtArea, 0.35f), 0.55f, 1.1f);
        Stains = Scatter(12, inset: 46 * Scale, salt: 1);
        Creases = Scatter(9, inset: 26 * Scale, salt: 2);
        Droplets = Scatter(7, inset: 20 * Scale, salt: 3);

        bool IsCloth(int x, int y) => alpha[x, y] > 200;
    }

    public Sprite Sprite { get; }

    public float Seed { get; }

    /// <summary>Marks are smaller on a sock than on a shirt.</summary>
    public float Scale { get; }

    /// <summary>Each list is in sprite UV, and however many are taken from its front, they are well spread.</summary>
    public Vector2[] Stains { get; }

    public Vector2[] Creases { get; }

    public Vector2[] Droplets { get; }

    /// <summary>A number from 0 to 1 that is always the same for this garment and this <paramref name="index"/>.</summary>
    public float Dice(int index)
    {
        var bits = BitConverter.SingleToUInt32Bits(Seed) + (uint)index * 0x9e3779b9;
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return (bits >> 8) / (float)(1 << 24);
    }

    private Vector2[] Scatter(int count, float inset, int salt)
    {
        var size = Sprite.PixelSize;
        if (_cloth.Count == 0)
            return [.. Enumerable.Repeat(new Vector2(0.5f), count)];

        var leastDepth = MathF.Min(inset, 0.7f * _cloth.Max(spot => spot.Depth));
        var free = _cloth.Where(spot => spot.Depth >= leastDepth).Select(spot => spot.At).ToArray();
        var room = new float[free.Length];
        Array.Fill(room, 85 * Scale);

        var places = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // Aims wind round the middle by the golden angle; elbow room counts for more than a true aim.
            var aim = size * (new Vector2(0.5f, 0.46f) + Calc.Direction(360 * Dice(salt) + 137.5f * i) * (i == 0 ? 0.13f : 0.26f));
            var chosen = free[Enumerable.Range(0, free.Length).MaxBy(spot => room[spot] - 0.3f * Vector2.Distance(free[spot], aim))];
            places[i] = chosen / size;
            for (var spot = 0; spot < free.Length; spot++)
                room[spot] = MathF.Min(room[spot], Vector2.Distance(free[spot], chosen));
        }

        return places;
    }
}
