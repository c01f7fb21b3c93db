namespace Sudsbury.Game.Screens;

/// <summary>The strip along the top of the shop, and the till: every cent earned or spent passes through here.</summary>
public sealed partial class HUDManager : SingletonComponent<HUDManager>
{
    private static readonly Color s_inCredit = new(0, 1, 0);
    private static readonly Color s_inDebt = new(1, 0, 0);

    private int? _shownCents;
    private string _currentDate = "";
    private string _currentTime = "";

    public required Label DateTimeText { get; init; }

    public required Label MoneyText { get; init; }

    /// <summary>The pill that holds the cash, which rewards fly to.</summary>
    public required UiRect CashCounter { get; init; }

    public required Image HappinessIcon { get; init; }

    public required SatisfactionGauges Gauges { get; init; }

    public void SetHappiness(int percentage, bool snap = false) => Gauges.Overall.Aim(percentage / 100f, snap);

    public void SetConditionSatisfaction(float clean, float dry, float smooth)
    {
        Gauges.Clean.Aim(clean);
        Gauges.Dry.Aim(dry);
        Gauges.Smooth.Aim(smooth);
    }

    /// <summary>False keeps the gauges away even while the station is open.</summary>
    public void SetSatisfactionPanelVisible(bool visible) => Gauges.IsSuppressed = !visible;

    public void SetHappinessIcon(Sprite icon) => HappinessIcon.Sprite = icon;

    public void SetDate(string date) => ShowDateAndTime(date, _currentTime);

    public void SetTime(string time) => ShowDateAndTime(_currentDate, time);

    public void SetMoney(int amount) => SetMoney($"${amount}");

    /// <summary>Shows a text in place of the cash, until that next changes.</summary>
    public void SetMoney(string formattedAmount) => MoneyText.Text = formattedAmount;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsTheInstance)
            ChangeCash(0);
    }

    // The save can be replaced or cleared behind the till's back.
    protected override void OnLateFrame()
    {
        if (_shownCents != TotalCents)
            ShowCash();
    }

    private void ShowCash()
    {
        _shownCents = TotalCents;
        SetMoney(Money.Format(TotalCents));
        MoneyText.Color = TotalCents < 0 ? s_inDebt : s_inCredit;
    }

    private void ShowDateAndTime(string date, string time)
    {
        (_currentDate, _currentTime) = (date, time);
        DateTimeText.Text = $"{date}  {time}";
    }
}
