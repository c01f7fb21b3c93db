using System.Collections.Concurrent;

namespace Sudsbury.Engine.Drawing;

/// <summary>A picture with a size and a pivot. Loading one reads only its header; the pixels come when something draws it.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> s_loaded = [];
    private AlphaMask? _alpha;

    internal Sprite(string name, Artwork artwork, Rect region, Vector2 pivot, SliceBorder slice = default)
    {
        Name = name;
        Artwork = artwork;
        Region = region;
        Pivot = pivot;
        Slice = slice;
    }

    /// <summary>A plain white square of one unit, for tinted fills and for materials that paint everything themselves.</summary>
    public static Sprite White { get; } = FromPixels("white", 1, 1, (_, _) => Color.White, pixelsPerUnit: 1);

    public string Name { get; }

    /// <summary>The size in pixels of the virtual screen.</summary>
    public Vector2 PixelSize => Artwork.Size * Region.Size;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => PixelSize / Screen.PixelsPerUnit;

    /// <summary>The point that sits on the object's position, as a fraction from the lower left.</summary>
    public Vector2 Pivot { get; }

    public SliceBorder Slice { get; }

    /// <summary>The picture's box around its pivot, in world units.</summary>
    public Rect Bounds => BoundsAt(Size);

    /// <summary>The part of the artwork that this sprite shows, as fractions from the lower left.</summary>
    public Rect Region { get; }

    /// <summary>One closed polygon around each separate piece of the picture, in world units around the pivot.</summary>
    public IReadOnlyList<Vector2[]> Outline => field ??= [.. Contours.Where(Contour.IsOuter)];

    /// <summary>Like <see cref="Outline"/>, with the holes as well; they wind the other way.</summary>
    internal IReadOnlyList<Vector2[]> Contours => field ??= Contour.Trace(Artwork.Silhouette.Within(Region), Bounds);

    internal Artwork Artwork { get; }

    /// <summary>The sprite drawn in content/art/<paramref name="name"/>.svg. The same name gives the same object.</summary>
    public static Sprite Load(string name) => s_loaded.GetOrAdd(name, static name => Read(ContentFolder.Shipped, name));

    /// <summary>Reads a drawing from any content folder, anew on each call.</summary>
    public static Sprite Read(ContentFolder folder, string name)
    {
        if (!folder.Exists(FileOf(name)))
            throw new FileNotFoundException($"There is no sprite '{name}'. Draw it in content/{FileOf(name)}.");

        var path = folder.PathOf(FileOf(name));
        var header = SvgHeader.Read(path);
        return new Sprite(name, new SvgArtwork(path, header.Size), new Rect(0, 0, 1, 1), header.Pivot, header.Slice);
    }

    public static bool Exists(string name) => s_loaded.ContainsKey(name) || ContentFolder.Shipped.Exists(FileOf(name));

    /// <summary>A sprite painted pixel by pixel; <paramref name="colorAt"/> counts from the lower left.</summary>
    public static Sprite FromPixels(string name, int width, int height, Func<int, int, Color> colorAt, float pixelsPerUnit = 100) =>
        Of(name, new PixelArtwork(width, height, colorAt, Screen.PixelsPerUnit / pixelsPerUnit));

    /// <summary>The colours that a recolouring can exchange, as "#rrggbb" in lower case; none for a drawing that is not SVG.</summary>
    public IReadOnlySet<string> WrittenColors() => Artwork is SvgArtwork drawing ? drawing.WrittenColors() : new HashSet<string>();

    /// <summary>The same drawing with some colours exchanged, each written as "#rrggbb". Equal maps give the same object.</summary>
    public Sprite Recolored(IReadOnlyDictionary<string, string>? colors)
    {
        if (colors is null || colors.Count == 0)
            return this;

        if (Artwork is not SvgArtwork drawing)
            throw new InvalidOperationException($"Only SVG art can be recoloured, and '{Name}' is not.");

        var name = $"{Name} ({string.Join(' ', colors.Select(pair => $"{pair.Key}>{pair.Value}").Order(StringComparer.Ordinal))})";
        return s_loaded.GetOrAdd(name, _ => new Sprite(name, drawing.Recolored(colors), Region, Pivot, Slice));
    }

    /// <summary>A sprite over a part of this one, given in fractions from the lower left. It shares this one's pixels.</summary>
    public Sprite Cropped(Rect part, Vector2? pivot = null) => new(
        $"{Name} {part.Min}-{part.Max}",
        Artwork,
        Rect.FromCorners(Region.PointAt(part.Min), Region.PointAt(part.Max)),
        pivot ?? new Vector2(0.5f));

    /// <summary>Starts rasterising in the background, so that the first frame that shows the sprite need not wait for it.</summary>
    public void Prepare() => RasterCache.Shared.Prepare(Artwork);

    /// <summary>Like <see cref="Prepare"/>, for a sprite whose <see cref="Outline"/> or alpha will be asked for as well.</summary>
    public void PrepareWithShape()
    {
        Prepare();
        if (RasterCache.Shared.IsRealTime)
            Artwork.Silhouette.Prepare();
    }

    /// <summary>How opaque the picture is in each cell of a square grid laid over it. It needs no display.</summary>
    public AlphaMask SampleAlpha(int resolution) =>
        _alpha?.Width == resolution ? _alpha : _alpha = Artwork.Silhouette.Sample(Region, resolution, resolution);

    /// <summary>Frees the pixels of everything that has not been shown or prepared since a scene was last unloaded.</summary>
    public static void ReleaseUnused() => RasterCache.Shared.ReleaseUnused();

    public override string ToString() => Name;

    internal static Sprite Of(string name, Artwork artwork) => new(name, artwork, new Rect(0, 0, 1, 1), new Vector2(0.5f));

    internal Rect BoundsAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private static string FileOf(string name) => $"art/{name}.svg";
}
