namespace Sudsbury.Game.Floor;

/// <summary>One family of decals packed into a picture, under the names by which the garment's material finds them.</summary>
public sealed class DecalAtlas
{
    private const int CellSize = 256;
    private const int Gap = 2;

    private readonly IReadOnlyList<Sprite> _sprites;
    private readonly Vector4[] _rects;
    private readonly string _pictureName;
    private readonly string _rectsName;

    private DecalAtlas(string family, IReadOnlyList<Sprite> sprites, int slots, int maxSide)
    {
        (_pictureName, _rectsName) = ($"_{family}Tex", $"_{family}Rects");
        _sprites = sprites;
        var atlas = SpriteAtlas.Pack(sprites, CellSize, Gap, maxSide);
        Picture = atlas.Picture;
        _rects = new Vector4[slots];
        atlas.Rects.CopyTo(_rects, 0);
    }

    public Sprite Picture { get; }

    /// <summary>Each decal's (x, y, width, height) in the picture, as fractions from the lower left.</summary>
    public ReadOnlySpan<Vector4> Rects => _rects;

    /// <summary>
    /// Packs the sprites and offers them to every material. Null when there are none: then every rectangle is offered
    /// empty, so that no material goes on finding the decals of an earlier load.
    /// </summary>
    public static DecalAtlas? Publish(string family, IReadOnlyList<Sprite> sprites, int slots, int maxSide = 2048)
    {
        if (sprites.Count == 0)
        {
            Material.Globals.Set($"_{family}Rects", new Vector4[slots]);
            return null;
        }

        var atlas = new DecalAtlas(family, sprites, slots, maxSide);
        atlas.WriteTo(Material.Globals);
        return atlas;
    }

    /// <summary>The rectangles of <paramref name="atlas"/>, or as many empty ones while there is none.</summary>
    public static Vector4[] RectsOf(DecalAtlas? atlas, int slots) => atlas?._rects.ToArray() ?? new Vector4[slots];

    /// <summary>One value for each of <paramref name="slots"/>: <paramref name="valueOf"/> for each of the first <paramref name="count"/>, then <paramref name="empty"/>.</summary>
    public static T[] Slots<T>(int slots, int count, Func<int, T> valueOf, T empty) =>
        [.. Enumerable.Range(0, slots).Select(slot => slot < count ? valueOf(slot) : empty)];

    /// <summary>The cells are square, so a decal's own proportions have to be told separately.</summary>
    public float AspectOf(int index) => _sprites[index].Size.X / _sprites[index].Size.Y;

    public void WriteTo(PropertyBlock block)
    {
        block.Set(_pictureName, Picture);
        block.Set(_rectsName, _rects);
    }
}
