/*
 * Keeps the started tweens in one list, in the order they were added. Advance steps them and then
 * sweeps out those that have ended or joined a sequence; KillAll and IsAnyRunningOn search the
 * same list by target or id. Killing leaves a tween in the list until the next sweep.
 */
namespace Sudsbury.Engine.Timing;

/// <summary>Advances every tween, oldest first, so that the newest has the last word on a shared value.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    static TweenRunner() => StaticState.OnReset(() =>
    {
        s_tweens.ForEach(static tween => tween.IsListed = false);
        s_tweens.Clear();
    });

    public static void Add(Tween tween)
    {
        tween.IsListed = true;
        s_tweens.Add(tween);
    }

    public static void Advance()
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            var tween = s_tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(tween.Target ?? nameof(Tween), exception);
            }
        }

        s_tweens.RemoveAll(static tween =>
        {
            tween.IsListed = tween.IsRunning && !tween.IsInSequence;
            return !tween.IsListed;
        });
    }

    public static void KillAll(object targetOrId, bool complete)
    {
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            if (Answers(s_tweens[i], targetOrId))
                s_tweens[i].Kill(complete);
        }
    }

    public static bool IsAnyRunningOn(object targetOrId)
    {
        foreach (var tween in s_tweens)
        {
            if (Answers(tween, targetOrId))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The target must be the same object, but the id is compared with Equals: a boxed 5 finds a
    /// tween whose id is another boxed 5.
    /// </summary>
    private static bool Answers(Tween tween, object targetOrId) =>
        tween is { IsRunning: true, IsInSequence: false } && (tween.Target == targetOrId || targetOrId.Equals(tween.Id));
}
