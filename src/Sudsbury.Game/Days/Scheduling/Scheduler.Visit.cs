namespace Sudsbury.Game.Days;

public sealed partial class Scheduler
{
    private int _lastMinigameSatisfactionPercent;
    private bool _waitingForOutro;
    private bool _currentOrderSkippedLaundry;

    public void IncrementCompletedOrdersToday() => CompletedOrdersToday++;

    public void RecordFinalMinigameSatisfaction(int percent) => _lastMinigameSatisfactionPercent = percent;

    /// <summary>The customer has their laundry back, and says what they think of it.</summary>
    public void StartEndOfMinigameConversation()
    {
        if (CurrentOrder is not { } order)
        {
            StartNextOrder();
            return;
        }

        order.AdvanceTo(Order.Phase.Outro);
        NoteHandedBack(order);
        _waitingForOutro = true;
        if (order.Template.Story?.OutroDialogue is { StartStatement: not null } outro)
            conversation.StartDialogue(outro, requireFinalAcknowledge: false, ConversationDisplay.PaperStyle.Normal, paperOverride: null);
        else
            RespondToGrade(order, MinigameManager.Current?.LastMinigameResult ?? MinigameResult.Okay);
    }

    private static bool BringsNoLaundry(OrderSO template) =>
        template.Story is { } story && (story.DialogueOnly || story.SkipLaundryFlag != "" && StoryState.Get(story.SkipLaundryFlag) != 0);

    private void HandleConversationEnded()
    {
        if (_waitingForOutro && CurrentOrder is not null)
        {
            CompleteCurrentOrderAndAdvance();
        }
        else if (CurrentOrder is { CurrentPhase: Order.Phase.Intro } order)
        {
            _currentOrderSkippedLaundry = BringsNoLaundry(order.Template);
            if (_currentOrderSkippedLaundry)
                CompleteCurrentOrderAndAdvance();
            else
                SendToStation(order);
        }
    }

    /// <summary>What the station needs to run an order: its customer, and a copy of its garments as they were rolled.</summary>
    public static MinigameSettings BuildMinigameSettings(Order? order) =>
        new([.. order?.ResolvedItems ?? []], order?.Character, order);

    private static void SendToStation(Order order)
    {
        order.AdvanceTo(Order.Phase.InMinigame);
        MinigameManager.Current?.Activate(BuildMinigameSettings(order));
    }

    private void RespondToGrade(Order order, MinigameResult result)
    {
        // Someone's own words are not said twice in a day: once they are used up, the town's lines answer.
        var types = MinigameManager.Current?.LastResultClothingTypes;
        var response = order.Template.CustomOutroResponses?.GetRandomResponse(result, order.Character, types, allowRepeats: false)
            ?? order.Character?.RollCustomOutroResponses()?.GetRandomResponse(result, order.Character, types, allowRepeats: false)
            ?? content.Outros.GetRandomResponse(result, order.Character, types);

        if (response is null)
        {
            Log.Warning($"[Outro] No ConversationStatement found for result={result} (order='{order.Template.Name}' "
                + $"character='{order.Character?.DisplayName}') — skipping outro and advancing.");
            CompleteCurrentOrderAndAdvance();
            return;
        }

        Log.Info($"[Outro] result={result} → \"{response.Text}\"");
        portrait.StartStatement(response, order.Character);
    }

    private void CompleteCurrentOrderAndAdvance()
    {
        _waitingForOutro = false;
        if (CurrentOrder is { } order)
        {
            using var oneWrite = SaveSystem.Batch();

            // A quick goodbye can beat the money's flight, and the payment has to be booked to this order.
            RewardHandoffEffect.Current?.SettleAll();
            BookVisit(order.Template, order.Character, _lastMinigameSatisfactionPercent, withLaundry: !_currentOrderSkippedLaundry);
            order.AdvanceTo(Order.Phase.Done);
        }

        portrait.ExitAndAdvance(StartNextOrder);
    }

    // The goodbye is yet to come, and with it the visit's booking; should the game end before it, the next start books it.
    private void NoteHandedBack(Order order)
    {
        SaveSystem.Data.HandedBackOrder = new HandedBackOrderRecord
        {
            OrderId = order.Template.StableId,
            CharacterId = order.Character?.StableId ?? "",
            SatisfactionPercent = _lastMinigameSatisfactionPercent,
        };
        SaveSystem.Save();
    }

    /// <summary>Counts a visit that has ended towards the customer's loyalty, the story and the orders done. Call it in a batch.</summary>
    private void BookVisit(OrderSO template, CharacterSO? customer, int satisfactionPercent, bool withLaundry)
    {
        if (withLaundry && customer is not null)
            SaveSystem.RecordCustomerVisit(customer, satisfactionPercent, content.Characters);

        StoryVisits.Complete(template, CurrentDayNumber);
        if (withLaundry)
            SaveSystem.IncrementAchievementProgress(AchievementCounters.OrdersCompleted);

        SaveSystem.Data.HandedBackOrder = new();
    }
}
