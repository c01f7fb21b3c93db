namespace Sudsbury.Game.Floor;

/// <summary>Is not folded but slipped into a mesh bag, with one click.</summary>
/// <param name="renderer">Shows the garment.</param>
/// <param name="stages">The flat picture and then the frames of the bagging, the last of which stays.</param>
public sealed class DelicateFoldable(SpriteRenderer renderer, IReadOnlyList<Sprite> stages) : FoldableBase(renderer)
{
    public enum BagState
    {
        Unbagged,
        Bagging,
        Bagged,
    }

    private int _stage;
    private Routine? _bagging;

    public float SecondsPerFrame { get; init; } = 0.14f;

    public BagState CurrentState { get; private set; }

    public override bool IsFullyFolded => CurrentState == BagState.Bagged;

    protected override Sprite CurrentSprite => stages[_stage];

    protected override bool ShouldRegionBeActive(FoldRegion.RegionType region) =>
        region == FoldRegion.RegionType.DelicateBody && CurrentState == BagState.Unbagged;

    protected override bool Fold(FoldRegion.RegionType region)
    {
        (CurrentState, _stage) = (BagState.Bagging, 1);
        _bagging = StartRoutine(Bag());
        return true;
    }

    protected override bool ResetFoldState()
    {
        var wasBagged = CurrentState != BagState.Unbagged;
        _bagging?.Stop();
        (CurrentState, _stage) = (BagState.Unbagged, 0);
        return wasBagged;
    }

    // Deactivation ends the routine. With no region left to click, the garment would stay half in the bag for good.
    protected override void OnEnabled()
    {
        if (CurrentState == BagState.Bagging && _bagging is { IsRunning: false })
            _bagging = StartRoutine(Bag());
    }

    private IEnumerator<Wait> Bag()
    {
        while (CurrentState == BagState.Bagging)
        {
            yield return Wait.Seconds(SecondsPerFrame);
            if (_stage < stages.Count - 1)
                _stage++;
            else
                CurrentState = BagState.Bagged;

            RaiseAdvanced();
        }
    }
}
