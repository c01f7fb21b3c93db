namespace Sudsbury.Game.People;

/// <summary>An answer of the player's: where it leads, and what it does to the story and the till.</summary>
public sealed class ConversationResponse
{
    public string DisplayTextOverride { get; init; } = "";

    /// <summary>Below 0 ends the conversation.</summary>
    [Shorthand]
    public int NextStatementIndex { get; init; } = -1;

    public IReadOnlyList<StoryEffect> StoryEffects { get; init; } = [];

    [AtLeast(0)]
    public int CostCents { get; init; }

    /// <summary>Content gives the fixed reward; reading it adds what <see cref="RewardFromFlag"/> pays.</summary>
    [AtLeast(0)]
    public int RewardCents
    {
        get => (int)Math.Min(int.MaxValue, (long)RewardMultiplier * Math.Max(0, StoryState.Get(RewardFromFlag)) + field);
        init;
    }

    /// <summary>A story flag whose value, times <see cref="RewardMultiplier"/>, is paid in cents.</summary>
    public string RewardFromFlag { get; init; } = "";

    [AtLeast(0)]
    public int RewardMultiplier { get; init; } = 1;

    /// <summary>Makes the answer apply only once in a game. An answer that moves money must have one.</summary>
    public string OnceKey { get; init; } = "";

    public bool IsTerminal => NextStatementIndex < 0;

    public string CommitKey => "__choice:" + OnceKey;

    public bool WasApplied => IsOnceOnly && StoryState.Get(CommitKey) != 0;

    public bool HasMoneyChange => CostCents > 0 || !string.IsNullOrWhiteSpace(RewardFromFlag) || RewardCents > 0;

    public bool IsAvailable => WasApplied || ((IsOnceOnly || !HasMoneyChange) && (CostCents <= 0 || CashCents >= CostCents));

    private static int CashCents => SaveSystem.Data.CashCents;

    private bool IsOnceOnly => !string.IsNullOrWhiteSpace(OnceKey);

    public string GetDisplayText(string defaultLabel) => DisplayTextOverride == "" ? defaultLabel : DisplayTextOverride;

    /// <summary>False, with nothing changed, when the answer is not open to the player.</summary>
    public bool TryApply()
    {
        if (WasApplied)
            return true;

        if (!IsAvailable)
            return false;

        // Before the effects, which may change the very flag that pays.
        var netCents = RewardCents - CostCents;
        var changed = StoryState.ApplyWithoutSaving(StoryEffects);
        if (IsOnceOnly)
            changed |= StoryState.SetWithoutSaving(CommitKey, 1);

        // The flags and the money reach the disk in one save, so a crash cannot part them.
        if (netCents != 0)
            GrantCents(netCents);
        else
            SaveSystem.SaveIf(changed);

        return true;
    }

    private static void GrantCents(int cents)
    {
        if (HUDManager.Current is { } hud)
        {
            hud.GrantCents(cents);
            return;
        }

        SaveSystem.Data.CashCents = int.CreateSaturating((long)SaveSystem.Data.CashCents + cents);
        SaveSystem.Save();
    }
}
