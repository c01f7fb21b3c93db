namespace Sudsbury.Game.Screens;

/// <summary>Slides a switch's knob and colours its track.</summary>
public sealed class ToggleLook(Toggle toggle, Box track, UiRect knob) : Component
{
    private const float Travel = 34;
    private const float SlideSeconds = 0.12f;

    private float _shown;

    private float Target => toggle.IsOn ? 1 : 0;

    // It starts in place, whether the value is set before or after the screen opens.
    protected override void OnEnabled() => _shown = float.NaN;

    protected override void OnLateFrame()
    {
        _shown = float.IsNaN(_shown) ? Target : Calc.MoveTowards(_shown, Target, Time.UnscaledDelta / SlideSeconds);
        knob.AnchoredPosition = new Vector2(Calc.Lerp(-Travel, Travel, Calc.SmoothStep(_shown)), 0);
        track.Color = Color.Lerp(Palette.PaperDark, Palette.Mint, _shown);
    }
}
