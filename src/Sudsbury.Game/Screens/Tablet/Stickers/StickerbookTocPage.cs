namespace Sudsbury.Game.Screens;

/// <summary>The contents, on the left of the first spread: a line for each category that has stickers.</summary>
public sealed class StickerbookTocPage(
    StickerCatalog? catalog,
    IReadOnlyList<TocRowConfig>? rows,
    Template<StickerbookTocRow> rowTemplate,
    UiRect rowContainer) : Component
{
    private readonly List<StickerbookTocRow> _spawnedRows = [];
    private Func<StickerCategory, int>? _categoryToSpreadIndex;
    private Func<StickerSO, bool>? _isEncountered;

    /// <summary>Carries the spread that a line turns to.</summary>
    public event Action<int>? CategoryClicked;

    public IReadOnlyList<StickerbookTocRow> Rows => _spawnedRows;

    public void Initialize(Func<StickerCategory, int>? categoryToSpreadIndex, Func<StickerSO, bool>? isEncountered) =>
        (_categoryToSpreadIndex, _isEncountered) = (categoryToSpreadIndex, isEncountered);

    public void Refresh()
    {
        // Put away at once, so that the column lays out only the new lines.
        foreach (var row in _spawnedRows)
        {
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        _spawnedRows.Clear();
        if (catalog is null || rows is null)
            return;

        foreach (var config in rows)
        {
            var total = catalog.CountByCategory(config.Category);
            if (total == 0)
                continue;

            var encountered = _isEncountered is { } test ? catalog.GetByCategory(config.Category).Count(test) : 0;
            var row = rowTemplate.Spawn(rowContainer);
            row.Setup(config.Label, encountered, total, () =>
            {
                if (_categoryToSpreadIndex is { } spreadOf)
                    CategoryClicked?.Invoke(spreadOf(config.Category));
            });
            _spawnedRows.Add(row);
        }
    }
}
