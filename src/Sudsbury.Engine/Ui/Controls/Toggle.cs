namespace Sudsbury.Engine.Ui;

public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(bool isOn) => _isOn = isOn;

    public override void OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        ReportUse();
        IsOn = !IsOn;
    }
}
