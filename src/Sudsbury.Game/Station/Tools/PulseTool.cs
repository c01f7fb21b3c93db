namespace Sudsbury.Game.Station;

/// <summary>A tool that works for as long as it is pressed. It rocks, sounds and is paid for in pulses.</summary>
public abstract class PulseTool(ToolParts parts) : DraggableTool(parts)
{
    private Tween? _pulse;
    private bool _consumedThisPulse;

    public float PulseRotation { get; init; } = 5;

    public float PulseDuration { get; init; } = 0.5f;

    public Template<SceneObject>? PulseVfx { get; init; }

    public float PulseVfxLifetime { get; init; } = 0.5f;

    public float PulseVfxScale { get; init; } = 1;

    /// <summary>One physics step of work.</summary>
    protected abstract void OnWhileActive(Collider other);

    protected virtual void OnPulseStart() => PlayUseSound();

    protected override void OnDragOver(Collider other)
    {
        TryPulse();
        Visuals.NotifyContinuousUse();
        OnWhileActive(other);
    }

    protected override bool TryConsume()
    {
        if (!_consumedThisPulse)
            TryBillUse();

        return _consumedThisPulse = true;
    }

    protected override void StopHeldAnimation()
    {
        _pulse?.Kill();
        base.StopHeldAnimation();
    }

    private void TryPulse()
    {
        if (_pulse is { IsRunning: true })
            return;

        // On top of the lean that dragging gives it, which a plain punch would freeze.
        _consumedThisPulse = false;
        _pulse = Tween.Animate(Transform, PulseDuration, () => PulseRotation,
            (degrees, t) => Transform.LocalRotation = Pickupable.DragFeel.Tilt + degrees * MathF.Sin(t * MathF.PI)).Eased(Ease.Linear);
        VfxHelper.SpawnPooledVfx(PulseVfx, Transform.Position, Transform.Rotation, PulseVfxScale, PulseVfxLifetime);
        OnPulseStart();
    }
}
