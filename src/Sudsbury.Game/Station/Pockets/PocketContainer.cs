namespace Sudsbury.Game.Station;

/// <summary>The pockets of a garment, which the glove opens and shuts together.</summary>
public sealed class PocketContainer : Component
{
    private List<Pocket> _pockets = [];

    public event Action? OnHighlightStateChanged;

    /// <summary>Raised for whichever of the pockets has just been searched.</summary>
    public event Action<Pocket>? OnRolled;

    public IReadOnlyList<Pocket> Pockets => _pockets;

    /// <summary>Whether the pockets are open for searching.</summary>
    public bool HighlightActive { get; private set; }

    public bool AllRolled => _pockets.Count > 0 && FirstUnrolled is null;

    // A loop, not a search with a lambda: the fairy asks at each look for work, and the lambda's delegate was made in play.
    public Pocket? FirstUnrolled
    {
        get
        {
            foreach (var pocket in _pockets)
            {
                if (!pocket.HasRolled)
                    return pocket;
            }

            return null;
        }
    }

    public void ShowPockets() => Set(static pocket => pocket.Activate(), highlight: true);

    /// <summary>Those that have been searched stay turned out.</summary>
    public void DeactivatePockets() => Set(static pocket => pocket.Deactivate(), highlight: false);

    public void HidePockets() => Set(static pocket => pocket.HideVisual(), highlight: false);

    protected override void OnCreated()
    {
        _pockets = Object.GetAllInChildren<Pocket>(includeInactive: true);
        foreach (var pocket in _pockets)
            pocket.OnRolled += HandleRolled;
    }

    private void HandleRolled(Pocket pocket)
    {
        OnHighlightStateChanged?.Invoke();
        OnRolled?.Invoke(pocket);
    }

    private void Set(Action<Pocket> change, bool highlight)
    {
        _pockets.ForEach(change);
        HighlightActive = highlight;
        OnHighlightStateChanged?.Invoke();
    }
}
