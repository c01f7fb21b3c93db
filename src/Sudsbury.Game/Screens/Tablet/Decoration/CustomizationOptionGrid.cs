namespace Sudsbury.Game.Screens;

/// <summary>The option buttons of a decoration row, made again each time from the options that the player may choose.</summary>
public sealed class CustomizationOptionGrid(UiRect root, Template<CustomizationOptionEntry> template)
{
    private readonly List<CustomizationOptionEntry> _entries = [];

    public IReadOnlyList<CustomizationOptionEntry> Entries => _entries;

    public void Rebuild(IEnumerable<CustomizationSO>? options, Action<CustomizationOptionEntry, CustomizationSO> configure)
    {
        foreach (var entry in _entries)
            entry.Hidden().Object.Destroy();

        _entries.Clear();
        foreach (var option in options?.Where(option => option.IsOwned) ?? [])
        {
            var entry = template.Spawn(root);
            configure(entry, option);
            _entries.Add(entry);
        }
    }
}
