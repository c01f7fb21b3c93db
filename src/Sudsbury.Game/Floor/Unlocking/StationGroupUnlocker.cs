namespace Sudsbury.Game.Floor;

/// <summary>The root of one group of the station. It shows once any of its parts is owned, and knows how much room it needs.</summary>
/// <param name="childUnlockers">The parts that bring the group with them; with none it is always there.</param>
public sealed class StationGroupUnlocker(IReadOnlyList<ObjectUnlocker> childUnlockers) : Component
{
    public float SlotWidth { get; private set; }

    /// <summary>How far the middle of the group's pictures lies to the right of its position.</summary>
    public float PivotOffsetX { get; private set; }

    /// <summary>The box around every sprite at and below <paramref name="root"/>, hidden ones too.</summary>
    public static Rect ComputeBounds(Transform root) => root.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Rect.FromCenter(root.Position, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    public void ApplyState() =>
        Object.SetActive(childUnlockers.Count == 0 || childUnlockers.Any(part => SaveSystem.IsOwned(part.ShopItem)));

    public void Remeasure()
    {
        var bounds = ComputeBounds(Transform);
        SlotWidth = bounds.Width;
        PivotOffsetX = bounds.Center.X - Transform.Position.X;
    }

    protected override void OnCreated()
    {
        Remeasure();
        SaveSystem.OwnershipChanged += ApplyState;
    }

    protected override void OnStart() => ApplyState();

    protected override void OnDestroyed() => SaveSystem.OwnershipChanged -= ApplyState;
}
