/*
 * Fades the panel of four gauges in and out and moves their bars. OnFrame steps the alpha towards
 * 1 while a minigame is active and nothing suppresses it, otherwise towards 0, then glides the
 * bars. At zero alpha the panels are switched off and the gauges snapped to empty.
 */
namespace Sudsbury.Game.Screens;

/// <summary>The customer's mood and the state of the load, which fade in while the station is open.</summary>
public sealed class SatisfactionGauges(UiGroup panels) : Component
{
    public required Gauge Overall { get; init; }

    public required Gauge Clean { get; init; }

    public required Gauge Dry { get; init; }

    public required Gauge Smooth { get; init; }

    public float FadeSeconds { get; init; } = 0.25f;

    public float FillRatePerSecond { get; init; } = 0.5f;

    public bool IsSuppressed { get; set; }

    public float Alpha => panels.Alpha;

    private Gauge[] All => field ??= [Overall, Clean, Dry, Smooth];

    protected override void OnCreated() => SetAlpha(0);

    protected override void OnFrame()
    {
        var target = !IsSuppressed && MinigameManager.Current is { IsActive: true } ? 1 : 0;
        // Unscaled time keeps the fade independent of the game's speed, unlike the bars. A
        // duration of zero jumps in one step, avoiding a division by zero.
        if (Alpha != target)
            SetAlpha(Calc.MoveTowards(Alpha, target, FadeSeconds > 0 ? Time.UnscaledDelta / FadeSeconds : 1));

        foreach (var gauge in All)
            gauge.Glide(FillRatePerSecond * Time.Delta);
    }

    private void SetAlpha(float alpha)
    {
        panels.Show(alpha);
        panels.Object.SetActive(alpha > 0);
        if (alpha > 0)
            return;

        foreach (var gauge in All)
            gauge.Aim(0, snap: true);
    }
}
