namespace Sudsbury.Game.Floor;

/// <summary>
/// Draws a garment from what its <see cref="ClothCondition"/> wrote into the renderer's block. A shader does the cloth, and
/// everything on it is a small stamp, so a garment costs what its troubles cover, and next to nothing while they stay as they are.
/// Give each garment its own: it remembers where that garment's marks lie.
/// </summary>
public sealed class GarmentMaterial : Material
{
    /// <summary>Room for a crumpled outline to stray outside the sprite's box.</summary>
    private const float CrumpleReach = 6;

    private static readonly string[] s_clothAmounts = ["_Wrinkle", "_Wetness", "_Fade", "_Damage", "_HighlightAmount"];

    private readonly ClothMarks _marks = new();

    public GarmentMaterial()
        : base("garment")
    {
        Margin = CrumpleReach;
        ClothMarks.Prepare();
        ClothDots.Prepare();
    }

    protected override void Paint(in MaterialPainter painter)
    {
        if (IsPristine(painter.Properties))
            painter.DrawPlain();
        else
            painter.DrawShaded(this);

        _marks.StampStainsAndCreases(painter);
        ClothDots.StampTears(painter);
        _marks.StampDroplets(painter);
    }

    /// <summary>Only the highlight's stripes move by themselves.</summary>
    protected override bool IsStill(PropertyBlock properties) => properties.GetFloat("_HighlightAmount") <= 0;

    protected override void PaintOver(in MaterialPainter painter)
    {
        ClothDots.StampStickers(painter);
        ClothDots.StampLint(painter);
    }

    private static bool IsPristine(PropertyBlock block)
    {
        foreach (var amount in s_clothAmounts)
        {
            if (block.GetFloat(amount) > 0)
                return false;
        }

        return true;
    }
}
