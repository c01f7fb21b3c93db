namespace Sudsbury.Game.Screens;

/// <summary>
/// Tells the player, once, that their progress has stopped reaching the disk, and once more when it does again. A save
/// that fails is otherwise seen only in the log, and the shop plays on as if all were kept.
/// </summary>
public static class SaveTroubleNotice
{
    public static readonly ToastPayload Failing =
        new(Icon: null, "Your progress isn't being saved", "The disk is full or can't be written to.", DurationSeconds: 6);

    public static readonly ToastPayload Saving = new(Icon: null, "Saved again", "Everything so far is kept.", DurationSeconds: 3);

    private static bool s_isFailing;

    static SaveTroubleNotice() => StaticState.OnReset(() => s_isFailing = false);

    public static void Report(bool written)
    {
        if (written != s_isFailing)
            return;

        s_isFailing = !written;
        ToastService.Current?.Show(written ? Saving : Failing);
    }
}
