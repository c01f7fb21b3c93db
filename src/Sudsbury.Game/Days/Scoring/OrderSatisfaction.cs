namespace Sudsbury.Game.Days;

/// <summary>The waiting customer's mood: a base that drains with time, shifted by what the scoring rules make of the work so far.</summary>
public sealed class OrderSatisfaction
{
    private float _base;
    private float _overlay;
    private float _decayPerSecond;

    /// <summary>Raised with the new percent, when the whole number changes.</summary>
    public event Action<int>? OnChanged;

    public bool IsActive { get; private set; }

    public int CurrentPercent => Math.Clamp(Calc.RoundToInt(_base + _overlay), 0, 100);

    public void Begin(float startPercent, float decayPerSecond)
    {
        (_base, _overlay) = (Math.Clamp(startPercent, 0, 100), 0);
        SetDecayRate(decayPerSecond);
        IsActive = true;
        OnChanged?.Invoke(CurrentPercent);
    }

    public void Tick(float deltaTime)
    {
        if (IsActive && deltaTime > 0)
            Modify(-_decayPerSecond * deltaTime);
    }

    public void SetRuleDelta(float totalDelta) => Change(_base, totalDelta);

    public void Modify(float delta) => Change(Math.Clamp(_base + delta, 0, 100), _overlay);

    public void SetDecayRate(float decayPerSecond) => _decayPerSecond = MathF.Max(0, decayPerSecond);

    /// <summary>Ends the draining; <see cref="CurrentPercent"/> keeps its final value.</summary>
    public void Stop() => IsActive = false;

    private void Change(float newBase, float newOverlay)
    {
        var before = CurrentPercent;
        (_base, _overlay) = (newBase, newOverlay);
        if (CurrentPercent != before)
            OnChanged?.Invoke(CurrentPercent);
    }
}
