using static Sudsbury.Game.Floor.FoldRegion.RegionType;

namespace Sudsbury.Game.Floor;

/// <summary>
/// Any order can be laid out, any garment can be folded and searched by clicking on its cloth, and every colourway changes the
/// colours that it names.
/// </summary>
public sealed class WardrobeRule : IContentRule
{
    // A box may reach this many pixels past the picture's edge.
    private const float Overhang = 12;

    public IEnumerable<ContentFault> Check(GameContent content) =>
    [
        .. from type in Enum.GetValues<ClothingItem.Type>()
           where content.Clothing.GetAllOfType(type).Count == 0
           select content.FaultIn(content.Clothing, $"No garment stands for {type}. Add one whose cut lists that type."),
        .. from cut in content.All<GarmentCutSO>()
           from problem in ProblemsOf(cut)
           select content.FaultIn(cut, problem),
        .. from clothing in content.All<ClothingSO>()
           from color in UnknownColorsOf(clothing)
           select content.FaultIn(clothing, $"{color} is not a colour of {clothing.Cut.Name}'s drawings, so it changes nothing. "
               + "Copy the colour from one of them."),
    ];

    // A colourway names colours by hand, and one mistyped would silently leave the garment in its first colours.
    private static IEnumerable<string> UnknownColorsOf(ClothingSO clothing)
    {
        if (clothing.Colors is not { Count: > 0 } colors)
            return [];

        var drawn = clothing.Cut.Stages.Append(clothing.Cut.Cuff?.Sprite).OfType<Sprite>()
            .SelectMany(picture => picture.WrittenColors()).ToHashSet();
        return colors.Keys.Where(color => !drawn.Contains(color.ToLowerInvariant()));
    }

    private static IEnumerable<string> ProblemsOf(GarmentCutSO cut)
    {
        if (StepsOf(cut) is not { } steps)
        {
            yield return $"A {cut.Fold} fold cannot have {cut.Stages.Count} stages. FoldKind lists the pictures that it needs.";
            yield break;
        }

        if (cut is { Fold: FoldKind.Sock, Cuff: null })
            yield return "A sock needs a 'cuff' to show when it is paired.";

        foreach (var (type, stage) in steps)
        {
            if (cut.Regions.FirstOrDefault(region => region.Type == type) is not { } region)
                yield return $"It cannot be folded without a {type} region. Add one.";
            else if (!SitsOn(cut.Stages[stage], region.Center, region.Size))
                yield return $"Its {type} region is off {cut.Stages[stage]}. Centre it on the cloth and keep it inside the picture.";
        }

        foreach (var pocket in cut.Pockets.Where(pocket => !SitsOn(cut.Stages[0], pocket.Center, pocket.Size)))
            yield return $"Its pocket at {pocket.Center} is off {cut.Stages[0]}. Centre it on the cloth and keep it inside the picture.";
    }

    /// <summary>Each region that the fold needs, with a stage on which it is clicked. Null when the stages do not fit the fold.</summary>
    private static (FoldRegion.RegionType Type, int Stage)[]? StepsOf(GarmentCutSO cut) => (cut.Fold, cut.Stages.Count) switch
    {
        (FoldKind.Shirt, 5) => [(ShirtLeftSleeve, 0), (ShirtRightSleeve, 0), (ShirtRightSleeve, 1), (ShirtLeftSleeve, 2), (ShirtBottom, 3)],
        (FoldKind.Pants, 4) => [(PantsLeg, 0), (PantsKnee, 1), (PantsWaist, 2)],
        (FoldKind.Towel, 3) => [(TowelFold1, 0), (TowelFold2, 1)],
        (FoldKind.Underwear, 2) => [(UnderwearFold1, 0)],
        (FoldKind.Underwear, 3) => [(UnderwearFold1, 0), (UnderwearFold2, 1)],
        (FoldKind.Delicate, >= 2) => [(DelicateBody, 0)],
        (FoldKind.Sock, 1) => [(SockBody, 0)],
        _ => null,
    };

    private static bool SitsOn(Sprite picture, Vector2 center, Vector2 size)
    {
        var frame = Rect.FromCenter(Vector2.Zero, picture.PixelSize);
        var (box, limit) = (Rect.FromCenter(center, size), frame.Inflated(Overhang));
        return limit.Contains(box.Min) && limit.Contains(box.Max) && new ClothShape(picture).Contains(frame.FractionOf(center));
    }
}
