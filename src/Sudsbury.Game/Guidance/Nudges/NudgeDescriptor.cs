namespace Sudsbury.Game.Guidance;

/// <summary>What the idle hand shows: a journey from one thing to another, or a tap on one thing.</summary>
public readonly record struct NudgeDescriptor(NudgeManager.NudgeKind Kind, Transform? Start, Transform? End)
{
    public static NudgeDescriptor None => default;

    public static NudgeDescriptor Moving(Transform start, Transform end) => new(NudgeManager.NudgeKind.Moving, start, end);

    public static NudgeDescriptor Tapping(Transform target) => new(NudgeManager.NudgeKind.Tapping, target, null);

    public string ToDebugString() => $"[Kind]: {Kind}, [Start]: {Start?.Object.Name}, [End]: {End?.Object.Name ?? ""},";
}
