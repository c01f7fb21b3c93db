namespace Sudsbury.Game.Screens;

/// <summary>Puts a slider's value into words beside it, however the value was set.</summary>
public sealed class SliderReadout(Slider slider, Label label, Func<float, string> describe) : Component
{
    public static string Percent(float value) => $"{MathF.Round(value * 100, MidpointRounding.ToEven):0}%";

    public string Text => label.Text;

    protected override void OnLateFrame() => label.Text = describe(slider.Value);
}
