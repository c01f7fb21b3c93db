namespace Sudsbury.Game.Floor;

/// <summary>Marks a garment that every cycle of either machine does harm to.</summary>
public sealed class DryCleanOnly : Component
{
    public float DamagePerCycle { get; init; } = 0.5f;

    public void OnApplianceCycleCompleted() => Get<ClothCondition>()?.AddDamage(DamagePerCycle);
}
