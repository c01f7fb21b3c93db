/*
 * Flips a stored flag on a usable click; ReportUse comes before the flip, so Used handlers still
 * read the old IsOn.
 */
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

    public override void OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        ReportUse();
        IsOn = !IsOn;
    }
}
