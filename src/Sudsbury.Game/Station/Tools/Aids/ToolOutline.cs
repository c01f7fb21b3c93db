namespace Sudsbury.Game.Station;

/// <summary>The green rim of a tool that hovers over something it can treat.</summary>
public sealed class ToolOutline(SpriteRenderer targetRenderer, ToolVisuals visuals) : Component
{
    /// <summary>Flashes come with physics steps and not with frames, so each has to last until the next.</summary>
    public const float HoldSeconds = 0.1f;

    private const string OutlineAmount = "_OutlineAmount";

    private double _visibleUntil;

    public Color ValidColor { get; init; } = new(0.25f, 0.9f, 0.35f);

    public bool IsVisible { get; private set; }

    public void Flash() => _visibleUntil = Time.UnscaledElapsed + HoldSeconds;

    protected override void OnCreated() => targetRenderer.Material = new RimMaterial { Margin = 8 };

    protected override void OnFrame()
    {
        // Not around the pictures of a use, where it would turn every drop and puff of steam green.
        var show = Time.UnscaledElapsed < _visibleUntil && !visuals.IsAnimating;
        if (show != IsVisible)
            Push(show);
    }

    protected override void OnDisabled()
    {
        _visibleUntil = 0;
        Push(false);
    }

    private void Push(bool show)
    {
        IsVisible = show;
        targetRenderer.Properties.Set(OutlineAmount, show ? 1f : 0f);
        targetRenderer.Properties.Set("_OutlineColor", ValidColor);
    }

    /// <summary>A dozen tools stand on the shelves; only the one with a rim pays for the shader.</summary>
    private sealed class RimMaterial() : Material("tool-outline")
    {
        protected override void Paint(in MaterialPainter painter)
        {
            if (painter.Properties.GetFloat(OutlineAmount) > 0)
                painter.DrawShaded(this);
            else
                painter.DrawPlain();
        }
    }
}
