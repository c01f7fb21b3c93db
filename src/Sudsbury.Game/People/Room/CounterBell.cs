/*
 * Listens for the customer's arrival only while enabled, and answers each one with a sound and a
 * rocking tween.
 */
namespace Sudsbury.Game.People;

/// <summary>Rings as a customer comes up to the counter.</summary>
public sealed class CounterBell(CharacterAnimationController customer) : Component
{
    public float RockDegrees { get; init; } = 7;

    protected override void OnEnabled() => customer.Entering += Ring;

    protected override void OnDisabled() => customer.Entering -= Ring;

    private void Ring()
    {
        AudioManager.Current?.PlaySfx(Sounds.DoorBell);
        // Finishing the last rock first stops quick arrivals from leaving the bell tilted.
        Transform.KillTweens(complete: true);
        Transform.PunchRotation(RockDegrees, seconds: 0.7f);
    }
}
