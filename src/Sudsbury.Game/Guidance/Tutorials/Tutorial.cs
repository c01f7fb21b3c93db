namespace Sudsbury.Game.Guidance;

/// <summary>
/// The tutorial panel. Its builder stands it above the bottom edge; at the top it hangs the same distance below. A screen
/// that covers nearly all of the view offers a seat of its own instead.
/// </summary>
public sealed class Tutorial(UiRect panel, Label textLabel, Button button, FocusBox focusBox) : Component
{
    private readonly Vector2 _authoredPosition = panel.AnchoredPosition;
    private readonly float _authoredWidth = panel.Width;
    private TutorialSO? _data;
    private TutorialSO.Anchor _edge;

    public event Action<TutorialManager.TutorialId>? OnCompleted;

    public TutorialManager.TutorialId Id { get; private set; }

    public bool IsShowing => Object.IsActiveSelf;

    /// <summary>Puts the panel away without completing its beat.</summary>
    public Button Button => button;

    public Label TextLabel => textLabel;

    public string Text => textLabel.Text;

    /// <summary>
    /// What the panel gives up at the top edge, off its right end and above it, to keep clear of the pills along the top
    /// and the event currency that hangs under the cash.
    /// </summary>
    public Vector2 TopClearance { get; init; }

    public Rect ScreenBounds => panel.ScreenBounds;

    private bool ShowsPointer => _data is { ShowPointer: true };

    /// <summary>Writes the beat on the panel, shown or not. A new beat announces itself.</summary>
    public void Populate(TutorialManager.TutorialId id, TutorialSO data)
    {
        if (!IsShowing || Id != id)
            AudioManager.Current?.PlaySfx(Sounds.TutorialAppear);

        (_data, Id, textLabel.Text) = (data, id, data.Text);
        ApplyAnchor(data.PanelAnchor);
    }

    /// <summary>The edge to sit at, unless the highlight or the screen it frames has the panel elsewhere.</summary>
    public void ApplyAnchor(TutorialSO.Anchor anchor)
    {
        _edge = anchor;
        Sit();
    }

    public void SetFocus(UiRect focus, bool forcePlayerToClickFocus)
    {
        focusBox.FocusOnUiRect(focus, ShowsPointer, forcePlayerToClickFocus);
        Sit();
    }

    public void SetFocus(Transform worldTarget, bool forcePlayerToClickFocus, Vector2 customPointerOffset)
    {
        focusBox.FocusOnWorldTarget(worldTarget, ShowsPointer, forcePlayerToClickFocus, customPointerOffset);
        Sit();
    }

    /// <summary>The travelling hand is always shown.</summary>
    public void SetFocusAnimated(Transform startTarget, Transform destinationTarget, bool forcePlayerToClickFocus)
    {
        focusBox.FocusOnWorldTargetsAnimated(startTarget, destinationTarget, forcePlayerToClickFocus);
        Sit();
    }

    public void CompleteTutorial()
    {
        focusBox.Hide();
        OnCompleted?.Invoke(Id);
        Object.SetActive(false);
    }

    public void OnButtonClicked() => TutorialManager.Current?.Dismiss();

    protected override void OnCreated() => button.Clicked += OnButtonClicked;

    // Where a target lies depends on what the player owns and has scrolled to, so no one place is always clear.
    protected override void OnLateFrame() => Sit();

    private void Sit()
    {
        var edge = AtEdge(_edge);
        var otherEdge = AtEdge(_edge == TutorialSO.Anchor.Top ? TutorialSO.Anchor.Bottom : TutorialSO.Anchor.Top);
        var place = OfferedSeat() is { } seat && !CoversHighlight(seat) ? seat
            : CoversHighlight(edge) && !CoversHighlight(otherEdge) ? otherEdge
            : edge;

        panel.At(Anchor.Center).Sized(place.Width, place.Height);
        panel.Position = place.Center;
    }

    private Rect? OfferedSeat() => focusBox.Target?.Object.GetInParents<TutorialSeat>()?.Place is { Object.IsActive: true } place
        ? Rect.FromCenter(place.ScreenBounds.Center, new Vector2(place.Width, panel.Height))
        : null;

    /// <summary>Where the panel stands at that edge, as its builder placed it above the bottom one.</summary>
    private Rect AtEdge(TutorialSO.Anchor edge)
    {
        var height = panel.Height;
        var middle = _authoredPosition.Y + height / 2;
        var center = new Vector2(Screen.Width / 2f + _authoredPosition.X, middle);
        if (edge == TutorialSO.Anchor.Bottom)
            return Rect.FromCenter(center, new Vector2(_authoredWidth, height));

        center = new Vector2(center.X - TopClearance.X / 2, Screen.Height - middle - TopClearance.Y);
        return Rect.FromCenter(center, new Vector2(_authoredWidth - TopClearance.X, height));
    }

    private bool CoversHighlight(Rect place) => focusBox.IsActive && place.Overlaps(focusBox.ScreenBounds);
}
