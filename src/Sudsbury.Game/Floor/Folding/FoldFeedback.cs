namespace Sudsbury.Game.Floor;

/// <summary>The pat and the rustle of a fold, and the shake of a sock that has nobody to pair with.</summary>
public sealed class FoldFeedback(FoldableBase foldable) : Component
{
    private Tween? _pat;

    protected override void OnCreated()
    {
        foldable.OnFoldAdvanced += Pat;
        foldable.OnFoldRejected += Require<Pickupable>().PlayRejectionWiggle;
    }

    private void Pat()
    {
        // Coming unfolded in a drum is announced in the same way.
        if (!foldable.FoldingEnabled)
            return;

        AudioManager.Current?.PlaySfx(foldable is SockFoldable ? Sounds.SockPair : foldable.IsFullyFolded ? Sounds.FoldDone : Sounds.Fold);
        _pat?.Kill(complete: true);
        _pat = Transform.PunchScale(foldable.IsFullyFolded ? 0.14f : 0.06f, seconds: 0.25f, vibrato: 4, elasticity: 0.4f);
    }
}
