/*
 * Keeps one entry per currency id in the save. Reads and writes go through Find, which first lets
 * Normalize reset an entry from another run, so even GetBalance can change and save data. Grant
 * and TrySpend add a missing entry through GetOrCreate, and Commit saves before it raises Changed.
 */
namespace Sudsbury.Game.Days;

/// <summary>
/// The player's seasonal currencies. A balance lasts until its event next comes round, and then starts from nothing.
/// </summary>
public static class SeasonalCurrencyWallet
{
    static SeasonalCurrencyWallet() => StaticState.OnReset(() => Changed = null);

    public static event Action? Changed;

    public static int GetBalance(SeasonalCurrencySO currency) => Find(currency)?.Balance ?? 0;

    public static int GetEarnedThisRun(SeasonalCurrencySO currency) => Find(currency)?.EarnedThisRun ?? 0;

    public static int RemainingEarnable(SeasonalCurrencySO currency) =>
        currency.MaxEarningsPerRun <= 0 ? int.MaxValue : Math.Max(0, currency.MaxEarningsPerRun - GetEarnedThisRun(currency));

    /// <summary>Answers how much of the amount the run's limit allowed.</summary>
    public static int Grant(SeasonalCurrencySO currency, int amount)
    {
        // With a limit of 10 and 8 already earned, a grant of 5 pays 2.
        var granted = Math.Min(amount, RemainingEarnable(currency));
        if (granted <= 0 || GetOrCreate(currency) is not { } entry)
            return 0;

        entry.Balance += granted;
        entry.EarnedThisRun += granted;
        Commit();
        return granted;
    }

    public static bool TrySpend(SeasonalCurrencySO currency, int amount)
    {
        // Spending 0 succeeds without a commit, but still needs a loaded save, as GetOrCreate
        // answers null without one.
        if (amount < 0 || GetOrCreate(currency) is not { } entry || entry.Balance < amount)
            return false;

        if (amount > 0)
        {
            entry.Balance -= amount;
            Commit();
        }

        return true;
    }

    private static SeasonalCurrencyEntry? Find(SeasonalCurrencySO currency)
    {
        var entry = SaveSystem.IsLoaded
            ? SaveSystem.Data.SeasonalCurrencies.Find(entry => entry.CurrencyId == currency.StableId)
            : null;
        if (entry is not null)
            Normalize(currency, entry);

        return entry;
    }

    private static SeasonalCurrencyEntry? GetOrCreate(SeasonalCurrencySO currency)
    {
        var entry = Find(currency);
        if (entry is null && SaveSystem.IsLoaded)
        {
            entry = new SeasonalCurrencyEntry
            {
                CurrencyId = currency.StableId,
                RunKey = SeasonalEventService.ActiveRunKey(currency) ?? "",
            };
            SaveSystem.Data.SeasonalCurrencies.Add(entry);
        }

        return entry;
    }

    private static void Normalize(SeasonalCurrencySO currency, SeasonalCurrencyEntry entry)
    {
        // With no active run the entry is left alone, so what is left of a balance can still be
        // spent after its event ends.
        if (SeasonalEventService.ActiveRunKey(currency) is not { } run || run == entry.RunKey)
            return;

        var hadAny = entry.Balance != 0 || entry.EarnedThisRun != 0;
        (entry.Balance, entry.EarnedThisRun, entry.RunKey) = (0, 0, run);
        // The new run key is already set here, so a Changed listener that reads the balance does
        // not set off a second reset. An empty entry takes the key without a save.
        if (hadAny)
            Commit();
    }

    private static void Commit()
    {
        SaveSystem.Save();
        Changed?.Invoke();
    }
}
