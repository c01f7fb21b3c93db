using System.Globalization;

namespace Sudsbury.Game.Screens;

/// <summary>One seasonal event in the events app: its name, its dates, whether it is on, and what the player has earned.</summary>
public sealed class SeasonalEventEntry(Label nameLabel, Label dateLabel, Label statusLabel, Label currencyLabel, Image iconImage)
    : Component
{
    public Label NameLabel => nameLabel;

    public Label DateLabel => dateLabel;

    public Label StatusLabel => statusLabel;

    /// <summary>Its object is shown only for a running event that has a currency.</summary>
    public Label CurrencyLabel => currencyLabel;

    public Image IconImage => iconImage;

    /// <summary>Takes the currency's own picture, beside the balance.</summary>
    public Image? CurrencyIcon { get; init; }

    public Color ActiveColor { get; init; } = new(0.3f, 0.75f, 0.33f);

    public Color UpcomingColor { get; init; } = new(0.93f, 0.55f, 0.14f);

    public Color InactiveColor { get; init; } = new(0.65f, 0.65f, 0.65f);

    public Color NameColor { get; init; } = new(74 / 255f, 74 / 255f, 74 / 255f);

    public Color InactiveNameColor { get; init; } = new(168 / 255f, 168 / 255f, 168 / 255f);

    public Color IconTint { get; init; } = Color.White;

    public Color InactiveIconTint { get; init; } = Color.White.WithAlpha(0.45f);

    /// <summary>"Dec 20": the month's English abbreviation and the day as it is given.</summary>
    public static string MonthDay(int month, int day) =>
        $"{CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(Math.Clamp(month, 1, 12))} {day}";

    public void Configure(SeasonalEventSO? season)
    {
        if (season is null)
            return;

        var state = SeasonalEventService.StateOf(season);
        var isInactive = state == SeasonalEventState.Inactive;
        (nameLabel.Text, nameLabel.Color) = (season.DisplayName, isInactive ? InactiveNameColor : NameColor);
        dateLabel.Text = $"{MonthDay(season.StartMonth, season.StartDay)} – {MonthDay(season.EndMonth, season.EndDay)}";

        iconImage.Sprite = season.Icon;
        iconImage.Enabled = season.Icon is not null;
        iconImage.Color = isInactive ? InactiveIconTint : IconTint;

        (statusLabel.Text, statusLabel.Color) = state switch
        {
            SeasonalEventState.Active => ("ACTIVE", ActiveColor),
            SeasonalEventState.Upcoming => (Countdown(season.DaysUntilStart(SeasonalClock.UtcToday)), UpcomingColor),
            _ => ("INACTIVE", InactiveColor),
        };

        var currency = state == SeasonalEventState.Active ? season.Currency : null;
        currencyLabel.Object.SetActive(currency is not null);
        if (currency is null)
            return;

        currencyLabel.Text = currency.Count(SeasonalCurrencyWallet.GetBalance(currency));
        CurrencyIcon?.Sprite = currency.Icon ?? CurrencyIcon.Sprite;
    }

    private static string Countdown(int days) => days > 1 ? $"IN {days} DAYS" : "STARTS TOMORROW";
}
