namespace Sudsbury.Game.Screens;

/// <summary>The scene's one yes-or-no dialog. A callback runs after it has closed, and so may open it again.</summary>
public sealed class ConfirmationPopup : SingletonComponent<ConfirmationPopup>
{
    private Answers? _answers;
    private bool _initialized;

    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    public required Button ConfirmButton { get; init; }

    public required Button CancelButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackdropButton { get; init; }

    /// <summary>Colours the confirming answer as a warning, or back to the usual yes.</summary>
    public Action<bool>? MarkDestructive { get; init; }

    public bool IsOpen => _answers is not null;

    /// <summary>
    /// Answers false when there is no dialog, or it is already asking something else. With no cancelling label it only tells,
    /// and offers the one answer.
    /// </summary>
    public static bool TryShow(
        string title,
        string message,
        Action? onConfirm,
        Action? onCancel = null,
        string confirmLabel = "Yes",
        string? cancelLabel = "No",
        Action? onDismiss = null,
        bool destructive = false)
    {
        if (Current is not { IsOpen: false } dialog)
            return false;

        dialog._answers = new Answers(onConfirm, onCancel, onDismiss ?? onCancel);
        dialog.TitleText.Text = title;
        dialog.MessageText.Text = message;
        dialog.ConfirmButton.Label?.Text = confirmLabel;
        dialog.CancelButton.Object.SetActive(cancelLabel is not null);
        dialog.CancelButton.Label?.Text = cancelLabel ?? "";
        dialog.MarkDestructive?.Invoke(destructive);
        dialog.Object.SetActive(true);
        AudioManager.Current?.PlaySfx(Sounds.PopupOpen);
        return true;
    }

    /// <summary>For a caller with nothing to do when no dialog can ask, as the reset button.</summary>
    public static void Show(
        string title,
        string message,
        Action? onConfirm,
        Action? onCancel = null,
        string confirmLabel = "Yes",
        string? cancelLabel = "No",
        Action? onDismiss = null,
        bool destructive = false) => TryShow(title, message, onConfirm, onCancel, confirmLabel, cancelLabel, onDismiss, destructive);

    public void Confirm() => Close(_answers?.Confirm);

    public void Cancel() => Close(_answers?.Cancel);

    public void Dismiss() => Close(_answers?.Dismiss);

    /// <summary>Registers and hides the dialog. Only the first call counts.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        base.OnCreated();
        if (!IsTheInstance)
            return;

        Object.SetActive(false);
        ConfirmButton.SetAction(Confirm);
        CancelButton.SetAction(Cancel);
        CloseButton.SetAction(Dismiss);
        BackdropButton.SetAction(Dismiss);
    }

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();

        // Whoever asked may be waiting for an answer, and would otherwise wait for ever.
        Close(_answers?.Dismiss, audibly: false);
    }

    private void Close(Action? callback, bool audibly = true)
    {
        if (audibly && IsOpen)
            AudioManager.Current?.PlaySfx(Sounds.PopupClose);

        _answers = null;
        Object.SetActive(false);
        callback?.Invoke();
    }

    private sealed record Answers(Action? Confirm, Action? Cancel, Action? Dismiss);
}
