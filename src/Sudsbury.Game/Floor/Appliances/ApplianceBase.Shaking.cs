/*
 * Moves the whole machine with tweens, around a resting pose that StartShaking stores and
 * StopShaking puts back, so a stop must follow a start.
 */
namespace Sudsbury.Game.Floor;

// How a machine moves: it shakes while it runs, and wiggles when it cannot start.
public abstract partial class ApplianceBase
{
    private readonly List<Tween> _shakes = [];
    private (Vector2 Position, float Rotation) _restingPose;
    private Tween? _rejectTween;

    public bool ShakeRotation { get; init; }

    public bool ShakePosition { get; init; }

    private void StartShaking()
    {
        // The wiggle has to end first, or a tilted pose would be stored as the resting one.
        _rejectTween?.Kill(complete: true);
        _restingPose = (Transform.LocalPosition, Transform.LocalRotation);
        if (ShakeRotation)
        {
            // Starting at -3 makes the swing to 3 and back even on both sides.
            Transform.LocalRotation = -3;
            _shakes.Add(Transform.RotateTo(3, 0.1f).Eased(Ease.InOutSine).BackAndForth());
        }

        if (ShakePosition)
            _shakes.Add(Transform.MoveLocalYTo(_restingPose.Position.Y + 0.05f, 0.1f).Eased(Ease.InOutSine).BackAndForth());
    }

    private void StopShaking()
    {
        // Tweens left alive would move the machine again after the pose is restored.
        foreach (var shake in _shakes)
            shake.Kill();

        _shakes.Clear();
        (Transform.LocalPosition, Transform.LocalRotation) = _restingPose;
    }

    private void PlayRejectionWiggle()
    {
        AudioManager.Current?.PlaySfx(Sounds.Rejected);
        _rejectTween = Transform.Wiggle(replacing: _rejectTween);
    }
}
