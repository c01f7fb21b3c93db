/*
 * Declares the events that tell listeners about changed progress, and handles them as a group for
 * a reset. Handlers run synchronously inside the call that changed the data. A new event also
 * belongs in ForgetListeners, and in AnnounceReset if a reset changes what it reports.
 */
namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    public static event Action? OwnershipChanged;

    /// <summary>Raised before <see cref="OwnershipChanged"/>.</summary>
    public static event Action<ShopItemSO>? OnItemNewlyOwned;

    public static event Action? RevealedChanged;

    public static event Action? MetCharactersChanged;

    /// <summary>The customer is null after a reset.</summary>
    public static event Action<CharacterSO?>? CustomerProgressChanged;

    public static event Action? SeenCinematicsChanged;

    public static event Action? CompletedOrdersChanged;

    public static event Action? ActiveChapterChanged;

    public static event Action? CustomizationChanged;

    public static event Action? EncounteredStickersChanged;

    /// <summary>The achievement is null after a reset.</summary>
    public static event Action<AchievementSO?>? AchievementCompleted;

    /// <summary>Carries the counter's key and its new value.</summary>
    public static event Action<string, int>? AchievementProgressChanged;

    /// <summary>
    /// Raised only after a successful write, not for a failed one or one that a batch holds back.
    /// </summary>
    public static event Action? Saved;

    /// <summary>The last of the events that a reset raises.</summary>
    public static event Action? Cleared;

    /// <summary>
    /// ClearAll calls this after swapping in the fresh data and calling Save, so handlers already
    /// read the new state, with IsClearing true. A handler that throws keeps the later events from
    /// being raised.
    /// </summary>
    private static void AnnounceReset()
    {
        OwnershipChanged?.Invoke();
        MetCharactersChanged?.Invoke();
        SeenCinematicsChanged?.Invoke();
        CompletedOrdersChanged?.Invoke();
        ActiveChapterChanged?.Invoke();
        CustomerProgressChanged?.Invoke(null);
        CustomizationChanged?.Invoke();
        EncounteredStickersChanged?.Invoke();
        AchievementCompleted?.Invoke(null);
        RevealedChanged?.Invoke();
        // Comes after the events above, so notifications posted by their handlers are reset too,
        // and before Cleared, whose listeners find them gone.
        NotificationCenter.ResetAll();
        Cleared?.Invoke();
    }

    /// <summary>
    /// Static events keep their subscribers alive until they are dropped, so a static reset must
    /// empty each one.
    /// </summary>
    private static void ForgetListeners()
    {
        OwnershipChanged = RevealedChanged = MetCharactersChanged = SeenCinematicsChanged = CompletedOrdersChanged = null;
        ActiveChapterChanged = CustomizationChanged = EncounteredStickersChanged = Saved = Cleared = null;
        (OnItemNewlyOwned, CustomerProgressChanged, AchievementCompleted, AchievementProgressChanged) = (null, null, null, null);
    }
}
