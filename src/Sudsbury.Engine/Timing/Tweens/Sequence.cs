/*
 * Places child tweens at start times and drives them by hand from its own clock. The building
 * methods keep the entries sorted by start and stretch the length; Show then turns progress into
 * seconds and plays each entry that has started to its own local age.
 */
namespace Sudsbury.Engine.Timing;

/// <summary>Tweens and callbacks on one timeline, played and killed as one.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float StartsAt, Tween Tween)> _entries = [];
    private float _seconds;
    private float _lastStart;
    private int _loop;

    private protected override float Seconds => _seconds;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _seconds, tween);

    public Sequence Then(Action callback) => Then(After(0, callback));

    /// <summary>Plays alongside the step added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        // A With after the pause therefore starts together with the pause, not after it.
        _lastStart = _seconds;
        _seconds += MathF.Max(0, seconds);
        return this;
    }

    public Sequence At(float seconds, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsInSequence = true;
        // Goes after entries with an equal start, so ties play in the order added: with starts 0,
        // 1, 1, 2, a new 1 lands at index 3.
        _entries.Insert(_entries.FindLastIndex(entry => entry.StartsAt <= seconds) + 1, (seconds, tween));
        _seconds = MathF.Max(_seconds, seconds + (float)tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        RewindEntries();
    }

    private protected override void Show(float progress, int loop)
    {
        // One long frame may pass several loops. Each is played to its end first, so that its
        // remaining callbacks still fire.
        for (; _loop < loop; _loop++)
        {
            PlayEntriesTo(float.PositiveInfinity);
            RewindEntries();
        }

        // Infinity at the end keeps rounding in the product from leaving the last entry
        // unfinished.
        PlayEntriesTo(progress >= 1 ? float.PositiveInfinity : progress * _seconds);
    }

    private void PlayEntriesTo(float seconds)
    {
        // A callback may kill the sequence, and then nothing after it plays.
        for (var i = 0; i < _entries.Count && IsRunning && _entries[i].StartsAt <= seconds; i++)
            _entries[i].Tween.PlayTo(seconds - _entries[i].StartsAt);
    }

    private void RewindEntries()
    {
        foreach (var entry in _entries)
            entry.Tween.Rewind();
    }
}
