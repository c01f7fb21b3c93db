namespace Sudsbury.Game.Screens;

/// <summary>How much of an event's currency there is to spend.</summary>
public sealed class EventPurse(Image icon, Label balance) : Component
{
    private SeasonalCurrencySO? _currency;

    /// <summary>With no currency, it hides.</summary>
    public void Show(SeasonalCurrencySO? currency)
    {
        _currency = currency;
        icon.Sprite = currency?.Icon ?? icon.Sprite;
        Object.SetActive(currency is not null);
        Refresh();
    }

    protected override void OnEnabled() => SeasonalCurrencyWallet.Changed += Refresh;

    protected override void OnDisabled() => SeasonalCurrencyWallet.Changed -= Refresh;

    private void Refresh() => balance.Text = _currency is null ? "" : $"{SeasonalCurrencyWallet.GetBalance(_currency)}";
}
