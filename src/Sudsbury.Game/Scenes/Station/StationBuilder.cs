using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

/// <summary>The back room that slides in over the counter: six groups in a row, in front of a tiled wall.</summary>
internal sealed class StationBuilder
{
    private const float HiddenX = 30;

    // The four groups of the first day then sit in the middle of the screen, with the station on a whole unit.
    private const float EndMargin = 0.54f;
    private const float FirstGroupX = 1.67f;

    private readonly Transform _root = new SceneObject("Station").Transform;
    private readonly List<StationGroupUnlocker> _groups = [];

    public StationBuilder(GameContent content)
    {
        var station = content.Get<StationSO>("Station");
        _root.LocalPosition = new Vector2(HiddenX, 0);
        Shelves = new ToolShelves(new ToolSellers(content));
        BuildWall();

        var inBasket = BasketBuilder.BuildIn(Group("In-basket group"));
        ToolType[] detailers = [ToolType.BakingSoda, ToolType.LintRoller, ToolType.StickerScraper, ToolType.ThreadNeedle, ToolType.Glove];
        ToolType[] detergents = [ToolType.DetergentDirt, ToolType.DetergentGrass, ToolType.DetergentGrease, ToolType.DetergentBlood];
        ToolType[] finishers = [ToolType.ChemicalSpray, ToolType.Iron, ToolType.Ruler];
        var detailing = TableBuilder.Build(
            GroupThatComesWith("Detailing group", 6, 1.16f, detailers), "Detailing table", station.DetailingTable);
        var washer = WasherBuilder.Build(GroupUnder("Washer group", 4.8f, 1.15f, detergents), station.Washer);
        var dryer = DryerBuilder.Build(GroupUnder("Dryer group", 2.6f, 0, ToolType.DryerSheet), station.Dryer);
        var folding = TableBuilder.Build(
            GroupThatComesWith("Folding group", 5.2f, 1.65f, finishers), "Folding table", station.FoldingTable);
        var outBasket = BasketBuilder.BuildOut(Group("Out-basket group"));

        var layout = _root.Object.Add(new MinigameStationLayout(_groups) { EndMargin = EndMargin });
        Parts = new StationParts
        {
            InBasket = inBasket,
            DetailingTable = detailing,
            Washer = washer,
            Dryer = dryer,
            FoldingTable = folding,
            OutBasket = outBasket,
            Layout = layout,
            Panner = _root.Object.Add(new StationPanner(layout)),
            ClothesSpawnLocation = _root.Child("Garments", FirstGroupX, -2),
        };
        foreach (var zone in Parts.Zones.Skip(1))
            zone.Refuge = inBasket;
    }

    public StationParts Parts { get; }

    public ToolShelves Shelves { get; }

    private void BuildWall()
    {
        const float left = -1.2f, top = 3.92f, length = 48;

        // Panel by panel: a plain opaque picture is the quickest thing that software GL can draw.
        for (var x = 0f; x < length - 1; x += Art("backdrop").Size.X)
            _root.Picture("backdrop", WallOrder, left + x, top);

        _root.Picture("end-post", WallOrder, left, top);

        // The strip of shop that still shows over the wall is dimmed, so that it reads as further away.
        var shade = _root.Child("Shade", left + length / 2, (top + 5.4f) / 2);
        shade.Object.Add(new SpriteRenderer(Sprite.White)
        {
            Size = new Vector2(length, 5.4f - top),
            Color = Color.Hex("#43304a50"),
            SortingOrder = WallOrder,
        });
    }

    private Transform Group(string name, Func<Transform, IReadOnlyList<ObjectUnlocker>>? unlockedBy = null)
    {
        var group = _root.Child(name, FirstGroupX);
        _groups.Add(group.Object.Add(new StationGroupUnlocker(unlockedBy?.Invoke(group) ?? [])));
        return group;
    }

    /// <summary>A group that is always there, under a shelf of tools.</summary>
    private Transform GroupUnder(string name, float shelfWidth, float spacing, params ToolType[] tools)
    {
        var group = Group(name);
        Shelves.Hang(group, shelfWidth, spacing, tools);
        return group;
    }

    /// <summary>A group that appears with the first tool on its shelf.</summary>
    private Transform GroupThatComesWith(string name, float shelfWidth, float spacing, params ToolType[] tools) =>
        Group(name, group => Shelves.Hang(group, shelfWidth, spacing, tools));
}
