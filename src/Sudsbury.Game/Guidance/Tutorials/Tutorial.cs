namespace Sudsbury.Game.Guidance;

/// <summary>The tutorial panel. Its builder stands it above the bottom edge; at the top it hangs the same distance below.</summary>
public sealed class Tutorial(UiRect panel, Label textLabel, Button button, FocusBox focusBox) : Component
{
    private readonly Vector2 _authoredPosition = panel.AnchoredPosition;
    private TutorialSO.Anchor _edge;

    public event Action<TutorialManager.TutorialId>? OnCompleted;

    public TutorialManager.TutorialId Id { get; private set; }

    public bool IsShowing => Object.IsActiveSelf;

    /// <summary>Puts the panel away without completing its beat.</summary>
    public Button Button => button;

    public string Text => textLabel.Text;

    public Rect ScreenBounds => panel.ScreenBounds;

    public void Show(TutorialSO beat)
    {
        if (!IsShowing || Id != beat.Id)
            AudioManager.Current?.PlaySfx(Sounds.TutorialAppear);

        (Id, textLabel.Text) = (beat.Id, beat.Text);
        ApplyAnchor(beat.PanelAnchor);
        Object.SetActive(true);
    }

    public void CompleteTutorial()
    {
        focusBox.Hide();
        OnCompleted?.Invoke(Id);
        Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        // Where a target lies depends on what the player owns and has scrolled to, so no one edge is always clear.
        var mirrored = ScreenBounds with { Y = Screen.Height - ScreenBounds.Top };
        if (focusBox.IsActive && ScreenBounds.Overlaps(focusBox.ScreenBounds) && !mirrored.Overlaps(focusBox.ScreenBounds))
            ApplyAnchor(_edge == TutorialSO.Anchor.Top ? TutorialSO.Anchor.Bottom : TutorialSO.Anchor.Top);
    }

    private void ApplyAnchor(TutorialSO.Anchor edge)
    {
        _edge = edge;
        if (edge == TutorialSO.Anchor.Top)
            panel.At(Anchor.Top, _authoredPosition.X, -_authoredPosition.Y);
        else
            panel.At(Anchor.Bottom, _authoredPosition.X, _authoredPosition.Y);
    }
}
