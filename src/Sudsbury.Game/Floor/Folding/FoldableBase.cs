namespace Sudsbury.Game.Floor;

/// <summary>How far a garment is folded, the picture that shows it, and the regions on which to click for the next fold.</summary>
public abstract class FoldableBase(SpriteRenderer renderer) : Component
{
    private List<FoldRegion> _regions = [];

    /// <summary>Raised after every fold, and after the garment has come unfolded.</summary>
    public event Action? OnFoldAdvanced;

    public event Action? OnFullyFolded;

    public event Action? OnFoldRejected;

    public event Action<bool>? OnFoldingEnabledChanged;

    public abstract bool IsFullyFolded { get; }

    /// <summary>True for a garment that only travels as a part of another.</summary>
    public virtual bool ExcludeFromFoldTable => false;

    /// <summary>Whether the garment lies on the folding table while a ruler is held. Only then do its regions exist.</summary>
    public bool FoldingEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ApplyState();
            OnFoldingEnabledChanged?.Invoke(value);
        }
    }

    public IReadOnlyList<FoldRegion> Regions => _regions;

    /// <summary>The region to click next, while folding is enabled.</summary>
    public FoldRegion? FirstActiveRegion => _regions.Find(static region => region.Object.IsActive);

    protected SpriteRenderer Renderer => renderer;

    protected abstract Sprite CurrentSprite { get; }

    /// <summary>Makes the fold that belongs to a region, if that is a next one.</summary>
    public bool TryFold(FoldRegion.RegionType region)
    {
        if (ShouldRegionBeActive(region) && Fold(region))
        {
            RaiseAdvanced();
            return true;
        }

        OnFoldRejected?.Invoke();
        return false;
    }

    public virtual bool WouldFold(FoldRegion.RegionType region) => ShouldRegionBeActive(region);

    /// <summary>Shakes the garment out, as a turn in a drum does.</summary>
    public void ResetToUnfolded()
    {
        if (!ResetFoldState())
            return;

        ApplyState();
        OnFoldAdvanced?.Invoke();
    }

    protected abstract bool ShouldRegionBeActive(FoldRegion.RegionType region);

    /// <summary>Changes the state for a region that is due, and answers whether it could.</summary>
    protected abstract bool Fold(FoldRegion.RegionType region);

    /// <returns>Whether anything changed.</returns>
    protected abstract bool ResetFoldState();

    protected override void OnCreated()
    {
        _regions = Object.GetAllInChildren<FoldRegion>(includeInactive: true);
        ApplyState();
    }

    protected void RaiseAdvanced()
    {
        ApplyState();
        OnFoldAdvanced?.Invoke();
        if (IsFullyFolded)
            OnFullyFolded?.Invoke();
    }

    protected void ApplyState()
    {
        renderer.Sprite = CurrentSprite;
        foreach (var region in _regions)
            region.Object.SetActive(FoldingEnabled && ShouldRegionBeActive(region.Type));
    }
}
