namespace Sudsbury.Engine.Timing;

/// <summary>Plays one of several named states and switches between them on triggers. Enabling it starts the first.</summary>
public sealed class FrameAnimator(params AnimatorState[] states) : Component
{
    private readonly List<string> _triggers = [];
    private AnimatorState _state = states[0];
    private float _age;

    public string StateName => _state.Name;

    /// <summary>How many plays of the current state have passed; it keeps growing past 1.</summary>
    public float Progress => _state.Seconds > 0 ? _age / _state.Seconds : 1;

    /// <summary>Takes effect in this frame's late phase; several triggers take a frame each.</summary>
    public void SetTrigger(string trigger)
    {
        if (!_triggers.Contains(trigger))
            _triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    public void Play(string stateName) => Enter(Find(stateName, isTrigger: false));

    protected internal override void OnEnabled() => Enter(states[0]);

    protected internal override void OnDisabled() => _triggers.Clear();

    protected internal override void OnLateFrame()
    {
        if (_triggers.Count > 0)
        {
            Fire(_triggers[0]);
            return;
        }

        var wasOver = Progress >= 1 && !_state.Loops;
        _age += Time.Delta;
        if (!wasOver)
            Pose();
        else if (_state.Next is { } next)
            Play(next);
    }

    private void Fire(string trigger)
    {
        _triggers.Remove(trigger);
        Enter(Find(trigger, isTrigger: true));
    }

    // A loop rather than a query, since states change while nothing else does.
    private AnimatorState Find(string name, bool isTrigger)
    {
        foreach (var state in states)
        {
            if ((isTrigger ? state.Trigger : state.Name) == name)
                return state;
        }

        throw new InvalidOperationException($"No state of {Object.Name} is {(isTrigger ? "triggered by" : "named")} '{name}'.");
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _age = 0;
        Pose();
    }

    private void Pose() => _state.Show(_state.Loops ? Progress % 1 : MathF.Min(Progress, 1));
}
