/*
 * Copies the garment's stains, wear, wetness, lint, stickers and tears into the renderer's
 * properties. The methods that move, add or remove dots change their lists first and then call
 * ApplyBlock, which rewrites every value instead of tracking what changed. The wave angle and
 * jitter are drawn per garment at construction and stay fixed, so repeated calls do not make the
 * shimmer jump.
 */
namespace Sudsbury.Game.Floor;

// What the garment's material is told.
public sealed partial class ClothCondition
{
    private const float WetWaveFreqJitter = 0.3f;
    private const float WetWaveWiggleFreqJitter = 0.35f;

    /// <summary>
    /// The pick also gets a random sign, as Next(2) * 2 - 1 is -1 or 1: 30 may become -30.
    /// </summary>
    private static readonly float[] s_wetWaveAngleChoices = [30, 35, 40, 45];

    /// <summary>
    /// Property names come from the enum's member names, so Grass gives _DirtAmount_Grass; renaming
    /// a member renames its property.
    /// </summary>
    private static readonly (StainType Kind, string Amount, string Color)[] s_stainProperties =
        [.. Enum.GetValues<StainType>().Select(kind => (kind, $"_DirtAmount_{kind}", $"_DirtColor_{kind}"))];

    // Drawn once, so that two wet garments side by side do not shimmer in step.
    private readonly float _wetWaveAngle = Rng.Cosmetic.GetItems(s_wetWaveAngleChoices, 1)[0] * (Rng.Cosmetic.Next(2) * 2 - 1);

    private readonly Vector4 _wetWaveJitter = new(
        1 + Rng.Cosmetic.Range(-WetWaveFreqJitter, WetWaveFreqJitter),
        1 + Rng.Cosmetic.Range(-WetWaveWiggleFreqJitter, WetWaveWiggleFreqJitter),
        Rng.Cosmetic.NextSingle(),
        Rng.Cosmetic.NextSingle());

    public Color LintColor => renderer.Material?.Properties is { } material && material.Has("_LintColor")
        ? material.GetColor("_LintColor")
        : new Color(0.85f, 0.85f, 0.82f);

    /// <summary>Hands the whole condition to the material, and raises <see cref="OnConditionChanged"/>.</summary>
    public void ApplyBlock()
    {
        var block = renderer.Properties;
        block.Set("_WetWaveAngle", _wetWaveAngle);
        block.Set("_WetWaveJitter", _wetWaveJitter);
        foreach (var (kind, amount, color) in s_stainProperties)
        {
            block.Set(amount, GetStain(kind));
            block.Set(color, ColorForStain(kind));
        }

        block.Set("_Wrinkle", Wrinkle);
        block.Set("_Wetness", Wetness);
        block.Set("_Fade", Fade);
        block.Set("_Damage", Damage);
        block.Set("_SpriteAspect", Aspect);

        block.Set("_LintAmount", LintAmount);
        block.Set("_LintHighlight", LintHighlight);
        // Grows as the picture shrinks: 0.04 at half the reference length is sent as 0.08.
        block.Set("_LintDotSize", EffectiveLintDotSize);
        block.Set("_LintActiveCount", _lint.Count);
        block.Set("_LintPositions", _lint.Slots);
        LintLibrary.Atlas?.WriteTo(block);

        block.Set("_StickerActiveCount", _stickers.Count);
        block.Set("_StickerPositions", _stickers.Slots);
        StickerLibrary.Atlas?.WriteTo(block);

        block.Set("_TearActiveCount", _tears.Count);
        block.Set("_TearPositions", _tears.Slots);
        block.Set("_TearDotSize", EffectiveTearDotSize);
        TearLibrary.Atlas?.WriteTo(block);

        // Raised last, so listeners find the properties already up to date.
        OnConditionChanged?.Invoke();
    }
}
