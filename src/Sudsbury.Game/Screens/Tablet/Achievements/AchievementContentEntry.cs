namespace Sudsbury.Game.Screens;

/// <summary>One achievement's row: bright with its icon once earned, faded and blank until then.</summary>
public sealed class AchievementContentEntry : UiComponent
{
    public const float CompletedAlpha = 1;
    // Faded, but still read easily on the paper: a player looks here for what to try next.
    public const float LockedAlpha = 0.55f;

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>Fades the whole row.</summary>
    public required UiGroup Group { get; init; }

    public Image? Icon { get; init; }

    public NotificationBadge? Badge { get; init; }

    public SceneObject? CompleteBackground { get; init; }

    public SceneObject? IncompleteBackground { get; init; }

    public AchievementSO? Achievement { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Configure(AchievementSO? achievement, bool isCompleted, UiRect? viewport)
    {
        if (achievement is null)
            return;

        (Achievement, IsCompleted) = (achievement, isCompleted);
        NameText.Text = achievement.DisplayName;
        DescriptionText.Text = achievement.Description;
        if (Icon is not null)
        {
            Icon.Sprite = achievement.Icon;
            Icon.Object.SetActive(isCompleted);
        }

        Group.Alpha = isCompleted ? CompletedAlpha : LockedAlpha;
        CompleteBackground?.SetActive(isCompleted);
        IncompleteBackground?.SetActive(!isCompleted);
        Badge?.Bind(NotificationCenter.Keys.Achievement(achievement), viewport);
    }
}
