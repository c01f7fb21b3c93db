/*
 * Checks what runs over time: waits, routines, tweens, sequences, eases and frame animators.
 * Nearly all of it hangs on one owner object, and time passes only through Step and RunFor, which
 * makes the results repeatable. Once and Awaiting turn a plain Wait into a running routine.
 */
namespace Sudsbury.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly Component _owner;

    public TimingTests() => _owner = new SceneObject("owner").Add(new BoxCollider());

    private Transform Thing => _owner.Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_wait_follows_its_own_clock()
    {
        Time.Scale = 0.5f;
        var waits = new[] { Wait.Seconds(1), Wait.RealSeconds(1) }.Select(Awaiting).ToArray();

        // One frame of 5 seconds ends the real-time wait. At half speed it would be 2.5 seconds of
        // game time, yet the scaled wait of 1 second still runs, so a long frame is not counted in
        // full there.
        _run.Step(1, secondsEach: 5);
        Assert.Equal([true, false], waits.Select(routine => routine.IsRunning));
        _run.RunFor(0.9f);
        Assert.Equal([true, false], waits.Select(routine => routine.IsRunning));
        _run.RunFor(1);
        Assert.False(waits[0].IsRunning);
    }

    [Fact]
    public void A_routine_awaits_nested_steps_and_tweens_and_ends_for_good_with_its_object()
    {
        var laps = 0;
        var routine = _owner.StartRoutine(Laps());
        _run.RunFor(1.1f);
        // A lap takes half a second, so after 1.1 seconds two are done and a third has begun.
        Assert.Equal(2, laps);

        _owner.Object.SetActive(false);
        // Deactivating the object ended the routine, and activating it again does not bring it
        // back.
        _owner.Object.SetActive(true);
        _run.RunFor(1);
        Assert.Equal((2, false), (laps, routine.IsRunning));

        IEnumerator<Wait> Laps()
        {
            // The count goes up only when the routine is resumed, after the lap's nested wait has
            // ended.
            for (; ; laps++)
                yield return Wait.For(Once(Wait.For(Thing.RotateBy(360, 0.5f))));
        }
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_in_order_even_through_long_frames()
    {
        List<string> seen = [];
        new Sequence(Thing)
            .Then(Thing.MoveLocalXTo(2, 0.02f)).With(Thing.ScaleTo(3, 0.01f))
            .Then(() => seen.Add($"{Thing.LocalPosition.X} {Thing.LocalScale.X}"))
            .Pause(0.01f)
            .Then(Thing.MoveLocalXTo(-1, 0.01f))
            .Looped(3)
            .OnComplete(() => seen.Add($"end {Thing.LocalPosition.X}"));

        // One round takes 0.04 seconds, so a single frame of 0.1 spans more than two. The callback
        // must still see x at 2 and the scale at 3 in every round.
        _run.Step(3, secondsEach: 0.1f);

        Assert.Equal(["2 3", "2 3", "2 3", "end -1"], seen);
    }

    [Theory]
    [InlineData("kill", 0.5f, 0)]
    [InlineData("complete by id", 1, 1)]
    [InlineData("destroy link", 0.5f, 0)]
    [InlineData("leave", 1, 1)]
    public void A_tween_ends_once_in_whichever_way(string ending, float x, int completions)
    {
        var link = new SceneObject("link");
        var completed = 0;
        var tween = Thing.MoveLocalXTo(1, 1).Eased(Ease.Linear).WithId("slide").LinkedTo(link).OnComplete(() => completed++);
        _run.RunFor(0.5f);

        if (ending == "kill")
            Thing.KillTweens();
        else if (ending == "complete by id")
            Tween.KillAll("slide", complete: true);
        else if (ending == "destroy link")
            link.Destroy();

        // A tween left alone reaches its end in this second, while a killed one stays near 0.5,
        // halfway along its linear path.
        _run.RunFor(1);
        // The tween has already ended by now, so asking for completion must neither move the thing
        // nor call OnComplete again.
        tween.Kill(complete: true);
        Assert.Equal(x, Thing.LocalPosition.X, tolerance: 0.02f);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Punches_shakes_and_round_trips_move_and_then_end_exactly_where_they_began()
    {
        var rest = (Thing.LocalPosition, Thing.LocalRotation, Thing.LocalScale) = (new Vector2(3, 4), 10f, new Vector2(2));
        // These are functions so that each tween starts only when its turn comes. Made at once,
        // they would all run together.
        Func<Tween>[] wobbles =
        [
            () => Thing.PunchRotation(5, 0.3f),
            () => Thing.PunchScale(0.2f, 0.3f, vibrato: 1, elasticity: 0),
            () => Thing.ShakePosition(Vector2.One, 0.3f),
            () => Thing.JumpLocalTo(Thing.LocalPosition, 1, 0.3f),
            () => Thing.MoveLocalYTo(9, 0.15f).BackAndForth(2),
        ];

        foreach (var wobble in wobbles)
        {
            wobble();
            _run.Step(3);
            Assert.NotEqual(rest, (Thing.LocalPosition, Thing.LocalRotation, Thing.LocalScale));
            _run.RunFor(0.3f);
            // The comparison is exact, so a tween has to restore the starting values and not
            // merely come close.
            Assert.Equal(rest, (Thing.LocalPosition, Thing.LocalRotation, Thing.LocalScale));
        }
    }

    [Fact]
    public void No_ease_jumps()
    {
        // A change of at most 0.015 over a 500th of the way allows a steep ease, up to 7.5 times
        // the linear speed, but no jump.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 500), i => Assert.Equal(ease.Apply(i / 500f), ease.Apply((i + 1) / 500f), tolerance: 0.015f));
    }

    [Fact]
    public void An_animator_plays_a_triggered_state_to_its_last_frame_and_moves_on()
    {
        List<char> shown = [];
        var animator = _owner.Object.Add(new FrameAnimator(
            AnimatorState.OfFrames("Open", 0, ['o'], shown.Add),
            AnimatorState.OfFrames("Closing", 0.3f, ['a', 'b', 'c'], shown.Add) with { Trigger = "Close", Next = "Shut" },
            AnimatorState.OfFrames("Shut", 0, ['s'], shown.Add)));

        animator.SetTrigger("Close");
        // Progress of 1 marks the end of "Closing", and the two steps after it give the animator
        // time to go on to "Shut".
        _run.RunUntil(() => animator is { StateName: "Closing", Progress: >= 1 });
        _run.Step(2);

        // Distinct drops repeats of a frame and keeps the order of first showing, so the text
        // proves the order and that none was skipped.
        Assert.Equal("oabcs", string.Concat(shown.Distinct()));
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private Routine Awaiting(Wait wait) => _owner.StartRoutine(Once(wait));
}
