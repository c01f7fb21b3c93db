namespace Sudsbury.Game.Guidance;

/// <summary>What the magnifier says about a piece of the station that is not a garment.</summary>
public sealed class Examinable(string description, string displayName = "") : Component
{
    public string DisplayName => string.IsNullOrWhiteSpace(displayName) ? Name : displayName;

    public string Description => description;
}
