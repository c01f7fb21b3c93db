namespace Sudsbury.Game.Screens;

/// <summary>Springs its object up to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    public float FromScale { get; init; } = 0.85f;

    protected override void OnEnabled()
    {
        Transform.LocalScale = new Vector2(FromScale);
        Transform.ScaleTo(1, seconds: 0.22f).Eased(Ease.OutBack).Unscaled().WithId(this);
    }

    protected override void OnDisabled() => Tween.KillAll(this, complete: true);
}
