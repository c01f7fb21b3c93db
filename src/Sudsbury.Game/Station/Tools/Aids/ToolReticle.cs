/*
 * Builds a hidden dot and ring under one root object, which Show moves and sizes and Hide switches
 * off. Both sprites are drawn once into static fields and shared between reticles. Each picture is
 * one world unit across, so the scale of a mark is its diameter in world units.
 */
namespace Sudsbury.Game.Station;

/// <summary>An aiming mark: a dot, and a ring as wide as the tool reaches.</summary>
public sealed class ToolReticle
{
    public const int SortingOrder = 95;
    public const float DotWorldDiameter = 0.12f;
    public const float RingThicknessFraction = 0.06f;

    private static readonly Color s_edgeColor = Color.Hex("#43304a90");
    private static readonly Sprite s_dotSprite = BuildCircleSprite(32, 0);
    private static readonly Sprite s_ringSprite = BuildCircleSprite(128, RingThicknessFraction);

    private readonly SceneObject _root;
    private readonly Transform _ring;

    public ToolReticle(string ownerName)
    {
        _root = new SceneObject($"{ownerName}_Reticle");
        CreateMark("Dot", s_dotSprite, edgeScale: 1.35f).LocalScale = new Vector2(DotWorldDiameter);
        _ring = CreateMark("Ring", s_ringSprite, edgeScale: 1.07f);
        Hide();
    }

    public void Show(Vector2 worldPoint, float worldRadius)
    {
        _root.SetActive(true);
        _root.Transform.Position = worldPoint;
        // A radius of zero leaves the dot alone. Otherwise the scale is the diameter, so a reach
        // of 0.35 gives a ring 0.7 units wide.
        _ring.Object.SetActive(worldRadius > 0);
        _ring.LocalScale = new Vector2(2 * worldRadius);
    }

    public void Hide() => _root.OrNull()?.SetActive(false);

    public void Destroy() => _root.OrNull()?.Destroy();

    /// <summary>A soft-edged disc one world unit across; a band, given a thickness as a share of that.</summary>
    private static Sprite BuildCircleSprite(int size, float thicknessFraction)
    {
        const float softness = 1.5f;
        var (centre, outer) = (new Vector2((size - 1) / 2f), size / 2f);
        // For the ring, 128 pixels and 0.06 give an outer radius of 64 and an inner one of 56.32.
        // A disc has no inner rim: minus infinity makes the second distance below infinite, so the
        // outer rim alone decides.
        var inner = thicknessFraction > 0 ? outer - size * thicknessFraction : float.NegativeInfinity;
        return Sprite.FromPixels($"reticle-{size}", size, size, (x, y) =>
        {
            var distance = Vector2.Distance(new Vector2(x, y), centre);
            return Color.White.WithAlpha(Calc.Clamp01(MathF.Min(outer - distance, distance - inner) / softness));
        }, pixelsPerUnit: size);
    }

    /// <summary>White, with a dark edge for the sake of white laundry.</summary>
    private Transform CreateMark(string name, Sprite sprite, float edgeScale)
    {
        var mark = new SceneObject(name, _root.Transform);
        mark.Add(new SpriteRenderer(sprite) { Color = Color.White.WithAlpha(0.75f), SortingOrder = SortingOrder });
        // As a child of the mark, the edge grows and hides with it, and one sorting step lower it
        // shows only where it sticks out.
        var edge = new SceneObject("Edge", mark.Transform) { Transform = { LocalScale = new Vector2(edgeScale) } };
        edge.Add(new SpriteRenderer(sprite) { Color = s_edgeColor, SortingOrder = SortingOrder - 1 });
        return mark.Transform;
    }
}
