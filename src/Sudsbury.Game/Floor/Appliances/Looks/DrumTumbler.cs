namespace Sudsbury.Game.Floor;

/// <summary>Turns a drum, and tumbles the garments that lie on its anchors.</summary>
/// <param name="zone">Its anchors are children of this object.</param>
public sealed class DrumTumbler(AnchoredZone zone) : Component
{
    public float DegreesPerSecond { get; init; } = -320;

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    public float Strength { get; set; }

    protected override void OnLateFrame()
    {
        if (Strength == 0)
            return;

        var turn = DegreesPerSecond * Strength * Time.Delta;
        Transform.LocalRotation = Calc.Wrap(Transform.LocalRotation + turn, 360);
        for (var i = 0; i < zone.ItemCount; i++)
        {
            var garment = zone.Items[i].Transform;
            var slot = zone.SlotOf(zone.Items[i]);

            // Each rolls at a pace of its own, and flops over at the top of the drum where gravity wins.
            var height = Calc.Clamp01(zone.Anchors[slot].Position.Y - Transform.Position.Y + 0.5f);
            garment.LocalRotation += turn * (0.35f + 0.15f * (slot % 3) + height);
            garment.Position = zone.Anchors[slot].Position;
        }
    }
}
