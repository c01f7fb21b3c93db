namespace Sudsbury.Game.Station;

/// <summary>Throws a bit of lint off its garment: it hops, tumbles and falls out of sight.</summary>
/// <param name="template">A <see cref="LintItem"/> with a renderer, whose sprite is replaced by that of the lint.</param>
public sealed class LintPop(Template<SceneObject> template)
{
    private const float Seconds = 0.9f;
    private const float Fall = 8;

    /// <summary>Its size in the air, against the solid middle of the dot.</summary>
    public float LintSizeMultiplier { get; init; } = 1.1f;

    public float RiseHeight { get; init; } = 6;

    public float HorizontalDrift { get; init; } = 4;

    public float SpinDegrees { get; init; } = 360;

    /// <param name="cloth">The garment that it came off.</param>
    /// <param name="dot">Its place on the garment's picture, and its variant.</param>
    public void SpawnPopVfx(ClothCondition cloth, Vector4 dot)
    {
        var start = cloth.SpriteUVToWorld(dot.AsVector2());
        var lint = VfxHelper.SpawnPooledVfx(template, start, parent: MinigameManager.Current?.Transform);
        var variant = (int)dot.Z;
        var renderer = lint.Require<SpriteRenderer>();

        // A kind that the library does not know keeps the effect's own look, in the shade of the garment's lint.
        if (variant >= 0 && variant < LintLibrary.Variants.Count)
            (renderer.Sprite, renderer.Color) = (LintLibrary.Variants[variant].Sprite, Color.White);
        else
            renderer.Color = cloth.LintColor;

        var (body, dice) = (lint.Transform, Rng.Cosmetic);
        var size = renderer.Sprite is { } sprite ? MathF.Max(sprite.Size.X, sprite.Size.Y) : 1;
        var diameter = cloth.GetLintDotWorldDiameter() * LintLibrary.GetSizeMultiplier(variant) * LintSizeMultiplier;
        var scale = diameter > 0 && size > 0 ? diameter / size : body.LocalScale.X;
        var landing = body.LocalPosition + new Vector2(EitherWay(HorizontalDrift) * dice.Range(0.8f, 1.2f), -Fall);
        body.LocalScale = new Vector2(scale);
        new Sequence(body)
            .At(0, body.JumpLocalTo(landing, RiseHeight * dice.Range(0.8f, 1.2f), Seconds).Eased(Ease.Linear))
            .At(0, body.RotateBy(EitherWay(SpinDegrees) * dice.Range(0.7f, 1.3f), Seconds).Eased(Ease.Linear))
            .At(0, body.ScaleTo(1.2f * scale, 0.08f).Eased(Ease.OutQuad))
            .At(0.08f, body.ScaleTo(scale, 0.06f).Eased(Ease.InQuad))
            .OnComplete(() =>
            {
                lint.Require<LintItem>().PickUp();
                VfxHelper.ReleaseVfx(template, lint);
            });
    }

    private static float EitherWay(float amount) => Rng.Cosmetic.NextSingle() < 0.5f ? -amount : amount;
}
