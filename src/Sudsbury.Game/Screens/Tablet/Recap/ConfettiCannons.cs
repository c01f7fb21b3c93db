namespace Sudsbury.Game.Screens;

/// <summary>Sets off a burst at each of its points in turn. Bursts already in the air outlive the screen that fired them.</summary>
public sealed class ConfettiCannons(ParticleStyle burst, IReadOnlyList<(Vector2 Position, float Rotation)> spawnPoints) : Component
{
    public float Lifetime { get; init; } = 4;

    public float SpawnStagger { get; init; } = 0.15f;

    public void Fire()
    {
        StopAllRoutines();
        AudioManager.Current?.PlaySfx(Sounds.Confetti);
        StartRoutine(FireInTurn());
    }

    private IEnumerator<Wait> FireInTurn()
    {
        foreach (var (position, rotation) in spawnPoints)
        {
            var cloud = new SceneObject("Confetti");
            (cloud.Transform.Position, cloud.Transform.Rotation) = (position, rotation);
            cloud.Add(new ParticleEmitter(burst) { SortingLayer = SortingLayer.AboveInterface, SortingOrder = 100 });
            Tween.After(Lifetime, cloud.Destroy).LinkedTo(cloud);
            yield return Wait.Seconds(SpawnStagger);
        }
    }
}
