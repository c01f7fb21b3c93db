namespace Sudsbury.Game.Screens;

/// <summary>The tablet on its stand. It swells under the pointer, and takes no press while it is out of sight.</summary>
public sealed class CounterTablet(ColliderButton button) : Component
{
    private const float HoverScale = 1.06f;

    private bool _isSwollen;

    /// <summary>False while the station covers the counter, and through the night.</summary>
    public static bool IsWithinReach =>
        MinigameManager.Current is not { IsActive: true } && Scheduler.Current is not { IsDayPlanned: false };

    // Ahead of the button, which would otherwise take a press on the first frame out of reach.
    protected override int ExecutionOrder => -1;

    protected override void OnFrame()
    {
        button.Interactable = IsWithinReach;
        if (_isSwollen == button.IsHovered)
            return;

        _isSwollen = button.IsHovered;
        Tween.KillAll(this);
        Transform.ScaleTo(_isSwollen ? HoverScale : 1, seconds: 0.14f).Eased(Ease.OutBack).WithId(this);
    }
}
