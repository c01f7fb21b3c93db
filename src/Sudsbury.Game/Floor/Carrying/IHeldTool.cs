namespace Sudsbury.Game.Floor;

/// <summary>Sits beside a <see cref="Pickupable"/> that is a tool and not a garment.</summary>
public interface IHeldTool
{
    /// <summary>Whether automation is driving the tool.</summary>
    bool IsAutoActive { get; }
}
