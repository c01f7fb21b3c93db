/*
 * Records what the player owns, has revealed, met, seen, encountered or completed, as lists of ids
 * in the save. Marking runs through shared helpers that change a list only when needed and then
 * save, and the change events follow, so repeating a mark neither writes nor announces anything.
 * Questions test membership in the same lists; for some of them the unlock-all cheat answers yes
 * while the lists stay untouched.
 */
using System.Diagnostics.CodeAnalysis;
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    public static bool IsOwned([NotNullWhen(true)] ShopItemSO? item) => IsUnlocked(Data.OwnedItemIds, item);

    public static void MarkOwned(ShopItemSO item)
    {
        if (!AddAndSave(Data.OwnedItemIds, item.StableId))
            return;

        OnItemNewlyOwned?.Invoke(item);
        OwnershipChanged?.Invoke();
    }

    public static void MarkUnowned(ShopItemSO item)
    {
        if (RemoveAndSave(Data.OwnedItemIds, item.StableId))
            OwnershipChanged?.Invoke();
    }

    /// <summary>
    /// An owned item reads as revealed even when its id is missing from the revealed list, so
    /// MarkRevealed can still report a new reveal for it.
    /// </summary>
    public static bool IsRevealed(ShopItemSO? item) => IsUnlocked(Data.RevealedItemIds, item) || IsOwned(item);

    /// <summary>Answers whether the reveal is new.</summary>
    public static bool MarkRevealed(ShopItemSO item, bool save = true)
    {
        if (!AddIfMissing(Data.RevealedItemIds, item.StableId))
            return false;

        // With save false the id is only in memory until the next save, yet the event below is
        // still raised.
        if (save)
            Save();

        RevealedChanged?.Invoke();
        return true;
    }

    public static bool HasMetCharacter(CharacterSO? character) =>
        IsUnlocked(Data.MetCharacterIds, character) || (character is not null && CharacterCheatOverrides.ForceAllMet);

    public static void MarkCharacterMet(CharacterSO character)
    {
        if (AddAndSave(Data.MetCharacterIds, character.StableId))
            RaiseMetCharactersChanged();
    }

    /// <summary>
    /// Changes no list itself, so it can also announce a change in what HasMetCharacter answers
    /// through the cheat override.
    /// </summary>
    public static void RaiseMetCharactersChanged() => MetCharactersChanged?.Invoke();

    public static bool HasSeenCinematic(CinematicSO? cinematic) => Holds(Data.SeenCinematicIds, cinematic);

    public static void MarkCinematicSeen(CinematicSO cinematic)
    {
        if (AddAndSave(Data.SeenCinematicIds, cinematic.StableId))
            SeenCinematicsChanged?.Invoke();
    }

    public static bool HasStickerEncountered(StickerSO? sticker) => IsUnlocked(Data.EncounteredStickerIds, sticker);

    public static void MarkStickerEncountered(StickerSO sticker)
    {
        if (!AddAndSave(Data.EncounteredStickerIds, sticker.StableId))
            return;

        NotificationCenter.Notify(NotificationCenter.Keys.Sticker(sticker));

        // Its own card first, then those of the achievements that it earns.
        ToastService.Current?.ShowStickerToast(sticker);
        EncounteredStickersChanged?.Invoke();
    }

    public static void MarkStickerUnencountered(StickerSO sticker)
    {
        if (!RemoveAndSave(Data.EncounteredStickerIds, sticker.StableId))
            return;

        // Withdraws the notification that MarkStickerEncountered posted under the same key.
        NotificationCenter.Clear(NotificationCenter.Keys.Sticker(sticker));
        EncounteredStickersChanged?.Invoke();
    }

    /// <summary>
    /// Goes through Holds, so CheatUnlockAll does not make an order read as completed; chapters
    /// rely on the real list here.
    /// </summary>
    public static bool IsOrderCompleted(OrderSO? order) => Holds(Data.CompletedOrderIds, order);

    public static void MarkOrderCompleted(OrderSO order)
    {
        if (!AddIfMissing(Data.CompletedOrderIds, order.StableId))
            return;

        // Reached only on the first completion, so a repeat on day 5 leaves a recorded day 3 in
        // place. Both lists change before the one save, which keeps them together in the file.
        Data.CompletedOrderDays.Add(new CompletedOrderDayEntry { OrderId = order.StableId, Day = Data.CurrentDay });
        Save();
        CompletedOrdersChanged?.Invoke();
    }

    /// <summary>-1 when it never was.</summary>
    public static int GetOrderCompletedDay(OrderSO? order) =>
        Data.CompletedOrderDays.Find(entry => entry.OrderId == order?.StableId)?.Day ?? -1;

    public static bool IsTutorialCompleted(TutorialId id) => CheatUnlockAll || Data.CompletedTutorialIds.Contains((int)id);

    public static void MarkTutorialCompleted(TutorialId id) => AddAndSave(Data.CompletedTutorialIds, (int)id);

    public static void MarkTutorialIncomplete(TutorialId id) => RemoveAndSave(Data.CompletedTutorialIds, (int)id);

    /// <summary>Answers whether the list changed, and so was saved.</summary>
    internal static bool AddAndSave<T>(List<T> ids, T id) => SaveIf(AddIfMissing(ids, id));

    /// <inheritdoc cref="AddAndSave"/>
    internal static bool RemoveAndSave<T>(List<T> ids, T id) => SaveIf(ids.Remove(id));

    /// <summary>
    /// True means that the list changed, not that the file was written: an open batch postpones the
    /// write, and Save logs a failure instead of throwing.
    /// </summary>
    internal static bool SaveIf(bool changed)
    {
        if (changed)
            Save();

        return changed;
    }

    /// <summary>
    /// Keeps each id at most once, so the single Remove in RemoveAndSave is enough to take it out.
    /// </summary>
    private static bool AddIfMissing<T>(List<T> ids, T id)
    {
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }

    private static bool Holds(List<string> ids, IStableId? asset) => asset is not null && ids.Contains(asset.StableId);

    /// <summary>
    /// The null test comes before the cheat, so a missing asset reads as locked even with
    /// everything unlocked.
    /// </summary>
    private static bool IsUnlocked(List<string> ids, IStableId? asset) => (asset is not null && CheatUnlockAll) || Holds(ids, asset);
}
