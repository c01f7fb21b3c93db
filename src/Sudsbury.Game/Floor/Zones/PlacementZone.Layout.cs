namespace Sudsbury.Game.Floor;

// Where the items lie: in a row by default, or each in a place of its own kind.
public abstract partial class PlacementZone
{
    private readonly List<Tween> _moves = [];
    private readonly Dictionary<Pickupable, Vector2> _leftWherePlaced = [];
    private float _maxSpreadWidth;

    public enum HorizontalAlignment
    {
        Center,
        Left,
        Right,
    }

    /// <summary>How a row lines up on the anchor.</summary>
    public HorizontalAlignment Alignment { get; init; }

    public float ItemSpacing { get; init; } = 1;

    /// <summary>A row is squeezed to fit this width; no limit when 0.</summary>
    public float MaxSpreadWidth
    {
        get => _maxSpreadWidth;
        init => SetMaxSpreadWidth(value);
    }

    /// <summary>Shares the whole width out evenly, in place of <see cref="ItemSpacing"/>.</summary>
    public bool DistributeAcrossSpread { get; init; }

    /// <summary>Never below 0. The items take the new width at the next <see cref="Relayout"/>.</summary>
    public void SetMaxSpreadWidth(float width) => _maxSpreadWidth = MathF.Max(0, width);

    public void Relayout() => RepositionItems(null);

    /// <summary>Whether the others make room for a newcomer, or close the gap that one leaves.</summary>
    protected virtual bool RepositionsOnChange => true;

    /// <summary>The newcomer that its own placement carries to its place, which the others' moves leave alone; none by default.</summary>
    protected virtual Pickupable? PreservePositionOf(Pickupable item) => null;

    /// <summary>Where the item belongs, as the <paramref name="index"/>th of <paramref name="count"/>: a place in a row by default.</summary>
    protected virtual Vector2 GetItemTargetPosition(Pickupable item, int index, int count)
    {
        var placesBefore = Alignment switch
        {
            HorizontalAlignment.Left => 0,
            HorizontalAlignment.Right => count - 1,
            _ => (count - 1) / 2f,
        };
        return ZoneAnchor.Position + new Vector2(EffectiveSpacing(count) * (index - placesBefore), 0);
    }

    /// <summary>The distance between neighbours in a row of <paramref name="count"/>, squeezed or spread to the width.</summary>
    protected float EffectiveSpacing(int count)
    {
        if (MaxSpreadWidth > 0 && DistributeAcrossSpread)
            return MaxSpreadWidth / Math.Max(count, 1);

        if (count < 2 || MaxSpreadWidth <= 0)
            return ItemSpacing;

        return MathF.Min(ItemSpacing, MaxSpreadWidth / (count - 1));
    }

    /// <summary>Moves every item but <paramref name="skipItem"/> to its place, to make room or to close a gap.</summary>
    protected void RepositionItems(Pickupable? skipItem)
    {
        // Only the zone's own moves are stopped: a neighbour may still be turning upright, or on its way in.
        _moves.ForEach(move => move.Kill());
        _moves.Clear();
        for (var index = 0; index < _items.Count; index++)
        {
            var item = _items[index];
            var target = InParentSpace(item, GetItemTargetPosition(item, index, _items.Count));
            if (item == skipItem)
            {
                _leftWherePlaced[item] = target;
            }
            else if (!_leftWherePlaced.TryGetValue(item, out var placed) || !IsSamePlace(placed, target))
            {
                // An item that its own placement carries keeps to it for as long as its place stays where it was.
                _leftWherePlaced.Remove(item);
                _moves.Add(item.Transform.MoveLocalTo(target, RepositionDuration));
            }
        }
    }

    // A place worked out again while the station pans comes out a hair's breadth off.
    private static bool IsSamePlace(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-6f;

    /// <summary>Items move in their parent's space, so that they keep their aim while the station pans.</summary>
    protected static Vector2 InParentSpace(Pickupable item, Vector2 worldPoint) =>
        item.Transform.Parent?.ToLocal(worldPoint) ?? worldPoint;
}
