namespace Sudsbury.Game.Station;

/// <summary>What a tool knows about the current press of the pointer. All of it is forgotten when the next one begins.</summary>
internal sealed class ToolPress
{
    /// <summary>A quick tap can be over before the next physics step, so it stays good for one use for this long.</summary>
    public const float TapUseWindowSeconds = 0.25f;

    private double _tapUseWindowUntil = double.NegativeInfinity;

    /// <summary>The press is aimed at something, so its release does not put the tool down.</summary>
    public bool IsUse { get; set; }

    /// <summary>The press belongs to a machine's button: it neither uses nor drops the tool.</summary>
    public bool StartedOnButton { get; private set; }

    /// <summary>It has been refused once, or has done some good. Either way it is not refused again.</summary>
    public bool IsFeedbackResolved { get; set; }

    /// <summary>A click tool has made its one attempt.</summary>
    public bool IsClaimed { get; private set; }

    public bool IsTapUseWindowOpen => Time.Elapsed <= _tapUseWindowUntil;

    /// <summary>Whether the player means to work with the tool at this moment.</summary>
    public bool IsWorking => !StartedOnButton && (PointerHandler.IsPressed || IsTapUseWindowOpen);

    public void Begin(bool onButton)
    {
        IsUse = IsFeedbackResolved = IsClaimed = false;
        StartedOnButton = onButton;
        CloseTapWindow();
    }

    public void OpenTapWindow() => _tapUseWindowUntil = Time.Elapsed + TapUseWindowSeconds;

    public void CloseTapWindow() => _tapUseWindowUntil = double.NegativeInfinity;

    /// <summary>True only the first time in a press.</summary>
    public bool TryClaim()
    {
        if (IsClaimed)
            return false;

        return IsClaimed = true;
    }
}
