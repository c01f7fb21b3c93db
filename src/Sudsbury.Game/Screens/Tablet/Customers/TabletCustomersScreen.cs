using static Sudsbury.Game.Screens.EncyclopediaContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>
/// The customers app: every customer of the town in the order that they come to the shop, and what the shop knows of the
/// one chosen. Strangers keep their names and traits to themselves.
/// </summary>
public sealed partial class TabletCustomersScreen(CharacterCatalog characterCatalog) : Component
{
    private readonly List<CustomerContentEntry> _spawnedEntries = [];
    private readonly List<CharacterSO> _ordered = [];
    private CharacterSO? _selected;

    public required Template<CustomerContentEntry> CustomerEntryTemplate { get; init; }

    public required UiRect ContentRoot { get; init; }

    /// <summary>The list's window: a row's badge counts as seen once the row has been inside it.</summary>
    public required UiRect ContentViewport { get; init; }

    public IReadOnlyList<CustomerContentEntry> Entries => _spawnedEntries;

    /// <summary>Kept while the app is closed, so that it opens again on the same customer.</summary>
    public CharacterSO? Selected => _selected;

    public CustomerContentEntry? EntryFor(CharacterSO character) => _spawnedEntries.Find(entry => entry.Character == character);

    public void SelectCustomer(CharacterSO? character)
    {
        _selected = character;
        RefreshIndicators();
        RefreshDetail();
    }

    protected override void OnEnabled()
    {
        NotificationCenter.BeginSession();
        SaveSystem.MetCharactersChanged += HandleMetCharactersChanged;
        SaveSystem.CustomerProgressChanged += HandleProgressChanged;
        Populate();
        SelectInitial();
    }

    protected override void OnDisabled()
    {
        NotificationCenter.EndSession();
        SaveSystem.MetCharactersChanged -= HandleMetCharactersChanged;
        SaveSystem.CustomerProgressChanged -= HandleProgressChanged;
    }

    private void Populate()
    {
        CharacterOrdering.FillOrdered(_ordered, characterCatalog, CharacterOrdering.ResolveChapters());
        foreach (var entry in _spawnedEntries)
            entry.Hidden().Object.Destroy();

        _spawnedEntries.Clear();
        foreach (var character in _ordered)
        {
            var entry = CustomerEntryTemplate.Spawn(ContentRoot);
            var state = SaveSystem.HasMetCharacter(character) ? State.Known : State.Unknown;
            entry.Configure(character, state, ContentViewport, SelectCustomer);
            _spawnedEntries.Add(entry);
        }

        RefreshIndicators();
    }

    private void SelectInitial()
    {
        if (_ordered.Count == 0)
            ClearDetail();
        else
            SelectCustomer(_selected is not null && _ordered.Contains(_selected) ? _selected : _ordered[0]);
    }

    private void RefreshIndicators()
    {
        foreach (var entry in _spawnedEntries)
            entry.SetSelected(entry.Character == _selected);
    }

    // The card is written afresh too: were it left alone, the one chosen could be met and shown in colour while their card
    // still called them "???".
    private void HandleMetCharactersChanged()
    {
        Populate();
        RefreshDetail();
    }

    private void HandleProgressChanged(CharacterSO? changed)
    {
        if (changed is null || changed == _selected)
            RefreshDetail();
    }
}
