/*
 * Handles the answers to a statement, whether the player clicks one or the statement continues by
 * itself. Both ways go through FollowResponse, which applies the response and then shows the next
 * statement or ends the conversation. _autoContinue holds the pending wait, and is null when there
 * is none.
 */
namespace Sudsbury.Game.People;

public sealed partial class ConversationDisplay
{
    private static void Offer(Button button, ConversationResponse response, string defaultLabel)
    {
        button.Label!.Text = response.GetDisplayText(defaultLabel);
        button.Interactable = response.IsAvailable;
        button.Object.SetActive(true);
    }

    private bool ShouldAutoContinue(ConversationStatement statement) =>
        statement.AutoContinue && !(_requireFinalAcknowledge && statement.YesResponse.IsTerminal);

    // Hiding the interface for a screenshot ends the wait, which starts again once it shows.
    protected override void OnEnabled()
    {
        // A handle that is set but no longer running marks a wait cut short; the delay is then
        // counted from its beginning.
        if (_autoContinue is { IsRunning: false } && _currentStatement is { } statement)
            _autoContinue = StartRoutine(AutoContinue(statement));
    }

    private void StopAutoContinue()
    {
        _autoContinue?.Stop();
        _autoContinue = null;
    }

    private IEnumerator<Wait> AutoContinue(ConversationStatement statement)
    {
        yield return Wait.Seconds(statement.AutoContinueDelay);
        // Cleared first, so that FollowResponse does not stop the very routine that is calling it.
        _autoContinue = null;

        // An answer that cannot be paid for is greyed, so the other one must be there as the way on.
        if (!FollowResponse(statement.YesResponse))
            ShowAnswers(statement, offerWhat: true);
    }

    private void ShowAnswers(ConversationStatement statement, bool offerWhat)
    {
        Offer(bubble.YesButton, statement.YesResponse, "Okay");
        if (offerWhat)
            Offer(bubble.WhatButton, statement.WhatResponse, "What?");
    }

    private void HideAnswers()
    {
        bubble.YesButton.Object.SetActive(false);
        bubble.WhatButton.Object.SetActive(false);
    }

    private void OnYesClicked() => FollowResponse(_currentStatement?.YesResponse);

    private void OnWhatClicked() => FollowResponse(_currentStatement?.WhatResponse);

    private bool FollowResponse(ConversationResponse? response)
    {
        // A refused response returns before anything changes, so the statement and its wait stand.
        if (response is null || !response.TryApply())
            return false;

        StopAutoContinue();
        // Null, from a terminal response or a statement without a dialogue, ends the conversation.
        ShowStatement(response.IsTerminal ? null : _currentDialogue?.GetStatement(response.NextStatementIndex));
        return true;
    }
}
