namespace Sudsbury.Harness;

public static class DialogAnswers
{
    /// <summary>The answer that changes nothing: no to a question, or the one answer of a note that only tells.</summary>
    public static Button HarmlessAnswer(this ConfirmationPopup dialog) =>
        dialog.CancelButton.Object.IsActive ? dialog.CancelButton : dialog.ConfirmButton;
}
