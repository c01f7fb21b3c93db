namespace Sudsbury.Game.Screens;

/// <summary>Shows and hides the shop's popups, over one background that they share.</summary>
public sealed class PopupManager(SceneObject sharedBackground, TabletPopup tabletPopup, IReadOnlyList<PopupManager.PopupEntry> entries)
    : SingletonComponent<PopupManager>
{
    private readonly HashSet<PopupId> _open = [];

    public enum PopupId
    {
        Tablet = 0,
    }

    public bool IsAnyOpen => _open.Count > 0;

    public bool IsOpen(PopupId id) => _open.Contains(id);

    public void Open(PopupId id)
    {
        _open.Add(id);
        Refresh();
    }

    public void Close(PopupId id)
    {
        _open.Remove(id);
        Refresh();
    }

    public void CloseAll()
    {
        _open.Clear();
        Refresh();
    }

    /// <summary>A tablet that is open already stays as it is, and goes to the app when it is next opened.</summary>
    public void OpenTablet(TabletPopup.SubApp app)
    {
        tabletPopup.SetPendingSubApp(app);
        Open(PopupId.Tablet);
    }

    public bool TryTabletBack()
    {
        if (!IsOpen(PopupId.Tablet))
            return false;

        tabletPopup.Back();
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Refresh();
    }

    private void Refresh()
    {
        foreach (var entry in entries)
            entry.Root.SetActive(IsOpen(entry.Id));

        sharedBackground.SetActive(IsAnyOpen);
    }

    public sealed record PopupEntry(PopupId Id, SceneObject Root);
}
