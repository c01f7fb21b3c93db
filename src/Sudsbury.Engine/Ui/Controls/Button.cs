namespace Sudsbury.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on or below the button.</summary>
    public Label? Label => Object.GetInChildren<Label>(includeInactive: true);

    /// <summary>Acts as a click does, if the button can be used.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        ReportUse();
        Clicked?.Invoke();
    }

    /// <summary>Makes <paramref name="action"/> the only thing that a click does.</summary>
    public void SetAction(Action? action) => Clicked = action;

    public override void OnClicked(PointerEvent pointer) => Click();
}
