/*
 * Turns a press and release over the portrait into a counted click for the conversation. OnFrame
 * follows the pointer, and CountClick tells quick repeats from single clicks.
 */
namespace Sudsbury.Game.People;

/// <summary>Lets a click on the speaker hurry their line, as a click on the bubble does.</summary>
public sealed class PortraitClicks(CharacterAnimationController portrait, ConversationDisplay conversation) : Component
{
    private const float MultiClickSeconds = 0.3f;

    private bool _pressStarted;
    /// <summary>
    /// Makes the gap before the first click infinite, so it counts as 1.
    /// </summary>
    private double _lastClickTime = double.NegativeInfinity;
    private int _clickCount;

    protected override void OnFrame()
    {
        // Forgets a press already begun, so its release cannot count later.
        if (!portrait.IsVisible || !conversation.CanSpeedUpText || Pickupable.IsAnyHeld)
        {
            (_pressStarted, _clickCount) = (false, 0);
            return;
        }

        if (PointerHandler.WasPressedThisFrame)
            _pressStarted = portrait.IsPointerOverPortrait();

        if (!PointerHandler.WasReleasedThisFrame)
            return;

        if (_pressStarted && portrait.IsPointerOverPortrait())
            CountClick();
        else
            _clickCount = 0;

        _pressStarted = false;
    }

    private void CountClick()
    {
        // Each gap runs from the previous click: clicks at 0, 0.2 and 0.4 seconds count 1, 2, 3.
        _clickCount = Time.UnscaledElapsed - _lastClickTime < MultiClickSeconds ? _clickCount + 1 : 1;
        _lastClickTime = Time.UnscaledElapsed;
        conversation.OnCharacterClicked(_clickCount, PointerHandler.IsTouchActive);
    }
}
