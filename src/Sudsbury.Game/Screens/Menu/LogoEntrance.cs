namespace Sudsbury.Game.Screens;

/// <summary>Pops the logo in once the loading cover has lifted, and then keeps it afloat.</summary>
public sealed class LogoEntrance : Component
{
    public float EntryDuration { get; init; } = 0.55f;

    public float BobAmount { get; init; } = 6;

    public float BobDuration { get; init; } = 1.8f;

    protected override void OnStart() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        Transform.LocalScale = Vector2.Zero;
        yield return Wait.Until(() => SceneLoader.Current is not { IsLoading: true });
        yield return Wait.For(Transform.ScaleTo(1, EntryDuration).Eased(Ease.OutBack));
        Transform.MoveLocalYTo(Transform.LocalPosition.Y + BobAmount, BobDuration).Eased(Ease.InOutSine).BackAndForth();
    }
}
