namespace Sudsbury.Game.Screens;

/// <summary>
/// The balance of the running event's currency. The panel shows only while such an event runs, and steps aside for the
/// tablet, whose shop has a purse of its own.
/// </summary>
public sealed class SeasonalCurrencyHud(UiRect panel, Image icon, Label amountText) : SingletonComponent<SeasonalCurrencyHud>
{
    private const float FirstPollSeconds = 1;
    private const float RepollSeconds = 10;

    private bool _isHidden;

    public bool IsShowing => panel.Object.IsActiveSelf;

    public void Refresh()
    {
        var currency = SeasonalEventService.FirstActiveCurrencyEvent()?.Currency;
        panel.Object.SetActive(currency is not null && !_isHidden);
        if (currency is null)
            return;

        icon.Sprite = currency.Icon;
        icon.Enabled = currency.Icon is not null;
        amountText.Text = SeasonalCurrencyWallet.GetBalance(currency).ToString();
    }

    public void PlayEarnEffect(SeasonalEventSO rewardEvent, int amount, Vector2 worldOrigin)
    {
        if (rewardEvent.Currency is not { } currency || amount <= 0)
            return;

        Refresh();

        // Cash rises from the same spot, and the two amounts would be written over each other.
        var origin = worldOrigin - new Vector2(0, 0.8f);
        if (RewardHandoffEffect.Current is { } handoff)
            handoff.PlayCurrency(origin, currency.Icon, currency.CelebrationTextColor, "+" + currency.Count(amount), panel, Grant);
        else
            Grant();

        void Grant() => SeasonalCurrencyWallet.Grant(currency, amount);
    }

    protected override void OnEnabled()
    {
        SeasonalCurrencyWallet.Changed += Refresh;
        StartRoutine(FollowTheCalendar());
    }

    protected override void OnFrame()
    {
        // The pill hangs on the counter's wall: the tablet covers that, and at the station the gauges fill the top.
        var isHidden = PopupManager.Current?.IsOpen(PopupManager.PopupId.Tablet) == true || MinigameManager.Current is { IsActive: true };
        if (isHidden == _isHidden)
            return;

        _isHidden = isHidden;
        Refresh();
    }

    protected override void OnDisabled()
    {
        SeasonalCurrencyWallet.Changed -= Refresh;
        StopAllRoutines();
    }

    // An event can begin or end in mid-play, and the network's date may arrive late.
    private IEnumerator<Wait> FollowTheCalendar()
    {
        for (var seconds = FirstPollSeconds; ; seconds = RepollSeconds)
        {
            Refresh();
            yield return Wait.Seconds(seconds);
        }
    }
}
