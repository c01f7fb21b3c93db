namespace Sudsbury.Game.Floor;

/// <summary>The root of one group of the station. It shows once any of its parts is owned, and knows how much room it needs.</summary>
/// <param name="childUnlockers">The parts that bring the group with them; with none it is always there.</param>
public sealed class StationGroupUnlocker(IReadOnlyList<ObjectUnlocker> childUnlockers) : Component
{
    public float SlotWidth { get; private set; }

    /// <summary>How far the middle of the group's pictures lies to the right of its position.</summary>
    public float PivotOffsetX { get; private set; }

    /// <summary>The box around every sprite at and below <paramref name="root"/>, hidden ones too; with none, a point at the root.</summary>
    public static Rect ComputeBounds(Transform root) => root.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Rect.FromCenter(root.Position, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The width of <see cref="ComputeBounds"/>, and how far its middle lies to the right of the root.</summary>
    internal static (float Width, float PivotOffsetX) MeasureWorld(Transform root)
    {
        var bounds = ComputeBounds(root);
        return (bounds.Width, bounds.Center.X - root.Position.X);
    }

    public static float ComputeWorldWidth(Transform root) => ComputeBounds(root).Width;

    public void ApplyState() =>
        Object.SetActive(childUnlockers.Count == 0 || childUnlockers.Any(part => SaveSystem.IsOwned(part.ShopItem)));

    /// <summary>Measures the group again, unless it is hidden: then it keeps the room it last took.</summary>
    public void Remeasure()
    {
        if (Object.IsActive)
            Measure();
    }

    /// <summary>Nothing to gather: the station's builder hands every group its parts.</summary>
    public void AutoPopulateChildUnlockers()
    {
    }

    protected override void OnCreated()
    {
        Measure();
        SaveSystem.OwnershipChanged += ApplyState;
    }

    protected override void OnStart() => ApplyState();

    protected override void OnDestroyed() => SaveSystem.OwnershipChanged -= ApplyState;

    private void Measure() => (SlotWidth, PivotOffsetX) = MeasureWorld(Transform);
}
