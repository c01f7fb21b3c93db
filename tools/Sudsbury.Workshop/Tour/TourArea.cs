namespace Sudsbury.Workshop.Tour;

/// <summary>
/// One area of the game on the tour. Every public method of a subclass is a stop: it starts a run, plays up to
/// something worth seeing, and calls <see cref="Snap"/>. Subclasses are found by themselves.
/// </summary>
internal abstract class TourArea
{
    internal Action<string?> TakePicture { private get; set; } = _ => { };

    /// <summary>Photographs the running game. The file is named after the stop, and after the detail when it takes several.</summary>
    protected void Snap(string? detail = null) => TakePicture(detail);

    /// <summary>Waits out the card of good news that what a stop set up has earned, which would sit over the screen's title.</summary>
    protected static void LetTheToastPass(GameRun run) => run.RunUntil(() => !Stage.FindAll<ToastCard>().Any(), limitSeconds: 120);
}
