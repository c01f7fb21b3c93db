namespace Sudsbury.Game.Screens;

/// <summary>A bar and its percentage, gliding towards a target between 0 and 1.</summary>
public sealed class Gauge(FillBar bar, Label percentText, MidpointRounding rounding)
{
    // Written once: the percentage changes in many frames while the bar glides.
    private static readonly string[] s_percents = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    private float _target;
    private int _shownPercent = -1;

    public float Displayed => bar.Amount;

    public string Text => percentText.Text;

    public void Aim(float target, bool snap = false)
    {
        _target = Calc.Clamp01(target);
        if (snap)
            Show(_target);
    }

    public void Glide(float maxStep)
    {
        if (Displayed != _target)
            Show(Calc.MoveTowards(Displayed, _target, maxStep));
    }

    private void Show(float amount)
    {
        bar.Amount = amount;
        var percent = (int)MathF.Round(amount * 100, rounding);
        if (percent != _shownPercent)
            percentText.Text = s_percents[_shownPercent = percent];
    }
}
