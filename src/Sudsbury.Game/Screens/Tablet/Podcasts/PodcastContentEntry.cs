namespace Sudsbury.Game.Screens;

/// <summary>One episode in the podcasts app's list. Pressing it selects it.</summary>
public sealed class PodcastContentEntry : UiComponent
{
    public required Button Button { get; init; }

    public required Label NameText { get; init; }

    /// <summary>Shown only while it has a picture to show.</summary>
    public Image? Icon { get; init; }

    /// <summary>Shown while this is the selected episode.</summary>
    public SceneObject? SelectedFrame { get; init; }

    public CinematicSO? Cinematic { get; private set; }

    public void Configure(CinematicSO cinematic, Action<PodcastContentEntry>? onClicked)
    {
        Cinematic = cinematic;
        NameText.Text = cinematic.DisplayName;
        Icon?.Object.SetActive(Icon.Sprite is not null);
        Button.SetAction(onClicked is null ? null : () => onClicked(this));
    }

    public void SetSelected(bool selected) => SelectedFrame?.SetActive(selected);
}
