namespace Sudsbury.Game.Floor;

/// <summary>Lights a machine's start button under the mouse, and turns it red for as long as the cycle runs.</summary>
public sealed class StartButtonLook(ApplianceBase appliance, SpriteRenderer renderer) : Component
{
    private const float PressedSeconds = 0.15f;

    private float _runningFor;

    public required Sprite PressableSprite { get; init; }

    public required Sprite PressedSprite { get; init; }

    public required Sprite RunningSprite { get; init; }

    public Color IdleColor { get; init; } = new(0.92f, 0.92f, 0.92f);

    protected override void OnLateFrame()
    {
        _runningFor = appliance.IsRunning ? _runningFor + Time.Delta : 0;
        renderer.Sprite = !appliance.IsRunning ? PressableSprite : _runningFor < PressedSeconds ? PressedSprite : RunningSprite;
        renderer.Color = appliance.IsRunning || appliance.StartButton.IsHovered ? Color.White : IdleColor;
    }
}
