namespace Sudsbury.Engine.Ui;

public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Raised for silent changes too, for whatever draws the toggle.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Shown?.Invoke(isOn);
    }

    public override void OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        ReportUse();
        IsOn = !IsOn;
    }
}
