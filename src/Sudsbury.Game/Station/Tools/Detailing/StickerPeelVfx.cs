namespace Sudsbury.Game.Station;

/// <summary>A sticker coming off: it curls up from the scraper's side, springs free, swells and shoots away to the right.</summary>
/// <param name="renderer">On a child, since the curl carries the picture away from where it was stuck.</param>
public sealed class StickerPeelVfx(SpriteRenderer renderer) : Component
{
    private const float PopScale = 1.4f;
    private const float FlightDistance = 12;
    private const float FlightSeconds = 0.55f;
    private const float FadeSeconds = 0.06f;

    public float PeelDuration { get; init; } = 0.35f;

    public Ease PeelEase { get; init; } = Ease.InOutSine;

    /// <summary>Plays it all, and destroys the effect at the end.</summary>
    public void Play(StickerSO sticker, Vector2 spot, Vector2 peelFromDirection)
    {
        Transform.Position = spot;
        var away = Transform.LocalPosition + new Vector2(FlightDistance, 0);
        Prepare(sticker, peelFromDirection);
        new Sequence(Transform)
            .Then(Tween.Animate(Transform, PeelDuration, () => 0, (_, t) => SetPeel(t)).Eased(PeelEase))
            .Then(Transform.ScaleTo(PopScale, 0.08f).Eased(Ease.OutBack))
            .Then(Transform.MoveLocalTo(away, FlightSeconds).Eased(Ease.InBack))
            .With(Tween.To(Transform, () => renderer.Color, color => renderer.Color = color, Color.White.WithAlpha(0), FadeSeconds)
                .Delayed(FlightSeconds - FadeSeconds))
            .OnComplete(Object.Destroy);
    }

    /// <summary>How far the sticker has curled up, from 0 lying flat to 1 free of the cloth.</summary>
    public void SetPeel(float amount) => renderer.Properties.Set("_Peel", amount);

    private void Prepare(StickerSO sticker, Vector2 peelFromDirection)
    {
        var size = ClothDots.StickerSize / Screen.PixelsPerUnit;
        var from = peelFromDirection.LengthSquared() > 1e-6f ? Vector2.Normalize(peelFromDirection) : Vector2.UnitX;
        renderer.Sprite = sticker.Sprite;
        renderer.Size = new Vector2(size);
        renderer.Material = StickerFoil.Peeling(sticker.Rarity);
        renderer.Properties.Set("_PeelAngle", float.RadiansToDegrees(MathF.Atan2(from.Y, from.X)));

        // The pivot goes to where the curl will leave the sticker, so that it swells about its own middle.
        var travel = from * size * (MathF.Abs(from.X) + MathF.Abs(from.Y));
        Transform.LocalPosition -= travel;
        renderer.Transform.LocalPosition = travel;
    }
}
