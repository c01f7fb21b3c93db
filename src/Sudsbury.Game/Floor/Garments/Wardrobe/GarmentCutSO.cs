namespace Sudsbury.Game.Floor;

/// <summary>How a garment is folded, and with that which pictures its <see cref="GarmentCutSO.Stages"/> lists.</summary>
public enum FoldKind
{
    /// <summary>Flat, left sleeve in, right sleeve in, both in, folded.</summary>
    Shirt,

    /// <summary>Flat, legs together, up at the knee, folded.</summary>
    Pants,

    /// <summary>Flat, halved, folded.</summary>
    Towel,

    /// <summary>Flat and then one picture for each of its one or two folds.</summary>
    Underwear,

    /// <summary>Flat and then the frames of going into the mesh bag.</summary>
    Delicate,

    /// <summary>The sock alone.</summary>
    Sock,
}

/// <summary>
/// What the colourways of a garment share: its drawings, its folds and its pockets. Places and sizes are in pixels from the
/// middle of the picture that is showing at the time, with y up.
/// </summary>
public sealed class GarmentCutSO : DataAsset
{
    public required IReadOnlyList<ClothingItem.Type> Types { get; init; }

    /// <summary>Whether the washer and the dryer damage it.</summary>
    public bool DryCleanOnly { get; init; }

    public required FoldKind Fold { get; init; }

    public required IReadOnlyList<Sprite> Stages { get; init; }

    public required IReadOnlyList<Region> Regions { get; init; }

    public IReadOnlyList<Pocket> Pockets { get; init; } = [];

    /// <summary>For a sock: the turned-down cuff that holds a pair together.</summary>
    public Overlay? Cuff { get; init; }

    /// <summary>Where to click for one fold, and the side of that box along which the cloth bends.</summary>
    public sealed record Region(FoldRegion.RegionType Type, FoldRegion.FoldLineEdge Edge, Vector2 Center, Vector2 Size);

    public sealed record Pocket(Vector2 Center, Vector2 Size);

    public sealed record Overlay(Sprite Sprite, Vector2 Center);
}
