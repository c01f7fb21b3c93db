using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

/// <summary>The shelves over the station, with a perch for every tool. A perch is active only while its tool is owned.</summary>
internal sealed class ToolShelves(ToolSellers sellers)
{
    private const float ShelfY = 1.56f;
    private const float PerchHeight = 0.85f;

    // Knick-knacks keep the places of the tools that come last, so that no shelf is ever bare.
    private static readonly Dictionary<ToolType, string> s_knickKnacks = new()
    {
        [ToolType.Glove] = "prop-mug",
        [ToolType.DetergentGrease] = "prop-pegs",
        [ToolType.DetergentBlood] = "prop-towels",
        [ToolType.DryerSheet] = "prop-radio",
        [ToolType.ChemicalSpray] = "prop-cactus",
    };

    private readonly Dictionary<ToolType, Transform> _perches = [];

    /// <summary>The parent for a tool, which rests on its origin.</summary>
    public Transform this[ToolType tool] => _perches[tool];

    /// <returns>The unlockers of the perches.</returns>
    public List<ObjectUnlocker> Hang(Transform group, float width, float spacing, params ToolType[] tools)
    {
        var shelf = group.Picture("shelf", ShelfOrder, y: ShelfY);
        shelf.Fit = SpriteFit.Sliced;
        shelf.Size = shelf.Size with { X = width };

        List<ObjectUnlocker> unlockers = [];
        foreach (var (index, tool) in tools.Index())
        {
            var perch = _perches[tool] = shelf.Transform.Child($"{tool} perch", (index - (tools.Length - 1) / 2f) * spacing, PerchHeight);
            unlockers.Add(perch.Object.Add(new ObjectUnlocker(sellers.Of(tool))));
            if (s_knickKnacks.TryGetValue(tool, out var art))
            {
                var knickKnack = shelf.Transform.Picture(art, ShelfOrder, perch.LocalPosition.X);
                knickKnack.Object.Add(new Indicator(() => knickKnack.Enabled = !perch.Object.IsActiveSelf));
            }
        }

        return unlockers;
    }
}
