namespace Sudsbury.Harness;

/// <summary>
/// Sets a fresh save at the start of a later chapter, as a player would arrive there: the chapters before it told, their
/// day count behind them, and the tools they made the player buy already on the shelf, and the
/// lessons learnt. The chapter's own tools are not bought.
/// </summary>
public static class ChapterStart
{
    private const int DaysPerChapter = 6;
    private const int PocketMoneyCents = 3_000;

    public static void Prepare(ChapterSO chapter)
    {
        var chapters = GameContent.Shipped.Chapters.Items;
        var index = chapters.ToList().IndexOf(chapter);
        if (index < 0)
            throw new ArgumentException($"'{chapter.Name}' is not one of the story's chapters.", nameof(chapter));

        SaveSystem.Data.CurrentDay = 1 + DaysPerChapter * index;
        SaveSystem.Data.CashCents = PocketMoneyCents;

        // Its lessons were learnt in the chapters before; a chapter played alone is about its story.
        SaveSystem.Data.DisableTutorials = true;
        foreach (var earlier in chapters.Take(index))
        {
            // What the shop showed during a chapter needed only the chapters before it.
            BuyEveryMandatoryItemOnShow();
            SaveSystem.CheatCompleteChapter(earlier);
        }

        SaveSystem.SetActiveChapter(chapter);
        SaveSystem.Save();
    }

    public static ChapterSO? Find(string name) =>
        GameContent.Shipped.Chapters.Items.FirstOrDefault(chapter => chapter.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static string Names => string.Join(", ", GameContent.Shipped.Chapters.Items.Select(chapter => chapter.Name));

    private static void BuyEveryMandatoryItemOnShow()
    {
        var mandatory = GameContent.Shipped.All<ShopItemSO>().Where(item => !item.IsOptional).ToList();
        for (var bought = true; bought;)
        {
            bought = false;
            foreach (var item in mandatory.Where(item => !SaveSystem.IsOwned(item) && item.ArePrerequisitesSatisfied(SaveSystem.BuildSaveContext())))
            {
                SaveSystem.MarkOwned(item);
                bought = true;
            }
        }
    }
}
