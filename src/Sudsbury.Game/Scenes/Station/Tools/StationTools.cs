namespace Sudsbury.Game.Scenes;

/// <summary>Stocks the shelves.</summary>
internal sealed partial class StationTools(StationBuilder station, GameContent content)
{
    private readonly ToolBuilder _tools = new(station.Shelves, content.Economy);
    private readonly StationParts _parts = station.Parts;

    public void Build()
    {
        BuildIron();
    }

    private Iron BuildIron() => _tools.Build(
        new ToolDesign(ToolType.Iron, "iron", ToolSounds.Iron, new(-5, -38)) { Reach = 0.3f, WorksWhileHeldDown = true },
        parts => new Iron(parts, _parts.FoldingTable) { PulseVfx = ToolEffects.Steam, PulseVfxLifetime = 1, PulseRotation = 4 });
}
