namespace Sudsbury.Game.People;

/// <summary>One walker on their way along the street.</summary>
/// <param name="signedSpeed">Negative to the left.</param>
public sealed class OutsideActor(WalkerSO template, SpriteRenderer renderer, float signedSpeed, float endLocalX) : Component
{
    private const float SlowestFrameRateScale = 0.5f;
    private const float FastestFrameRateScale = 1.5f;

    private static readonly List<OutsideActor> s_liveActors = [];

    private readonly float _frameRateScale = FrameRateScaleFor(MathF.Abs(signedSpeed), template.SpeedRange);
    private float _bobPhase = Rng.Cosmetic.Range(0, MathF.Tau);
    private float _framesPlayed;
    private float _baseLocalY;
    private Vector2 _baseScale = Vector2.One;
    private float? _fadeStartAlpha;
    private float _fadeElapsed;

    static OutsideActor() => StaticState.OnReset(ResetStatics);

    public static CharacterSO? InShopCharacter => Scheduler.Current?.CurrentOrder?.Character;

    public CharacterSO? Character => template.Character;

    private WalkerSO Template => template;

    public static bool IsActive(WalkerSO template) => s_liveActors.Exists(actor => actor.Template == template);

    public static bool IsCharacterOutside(CharacterSO? character) =>
        character is not null && s_liveActors.Exists(actor => actor.Template.Character == character);

    /// <summary>Forgets every walker, as a fresh start of the game does.</summary>
    public static void ResetStatics() => s_liveActors.Clear();

    /// <summary>Faster walkers move their legs faster.</summary>
    public static float FrameRateScaleFor(float speed, Vector2 speedRange)
    {
        var (slowest, fastest) = (MathF.Min(speedRange.X, speedRange.Y), MathF.Max(speedRange.X, speedRange.Y));
        return slowest == fastest ? 1 : Calc.Lerp(SlowestFrameRateScale, FastestFrameRateScale, Calc.InverseLerp(slowest, fastest, speed));
    }

    protected override void OnCreated()
    {
        s_liveActors.Add(this);
        _baseLocalY = Transform.LocalPosition.Y;
        _baseScale = Transform.LocalScale;
        renderer.FlipX = float.IsNegative(signedSpeed);

        // All the stride at once, as the walker comes: a frame first prepared as it is shown would cost the frames of the walk.
        for (var i = 0; i < template.Frames.Count; i++)
            template.Frames[i].Prepare();
    }

    protected override void OnDestroyed() => s_liveActors.Remove(this);

    protected override void OnFrame()
    {
        if (_fadeStartAlpha is null && template.Character is not null && template.Character == InShopCharacter)
            _fadeStartAlpha = renderer.Color.A;

        if (_fadeStartAlpha is { } startAlpha && FadeOut(startAlpha))
        {
            Object.Destroy();
            return;
        }

        var x = Transform.LocalPosition.X + signedSpeed * Time.Delta;
        Transform.LocalPosition = new Vector2(x, _baseLocalY + Bob());

        _framesPlayed += Time.Delta * template.FramesPerSecond * _frameRateScale;
        if (template.Frames.Count > 0)
            renderer.Sprite = template.Frames[(int)_framesPlayed % template.Frames.Count];

        if (signedSpeed < 0 ? x <= endLocalX : x >= endLocalX)
            Object.Destroy();
    }

    /// <summary>Thins the walker out while they walk on. Answers whether they have gone.</summary>
    private bool FadeOut(float startAlpha)
    {
        if (template.FadeOutDuration <= 0)
            return true;

        _fadeElapsed += Time.Delta;
        var progress = Calc.Clamp01(_fadeElapsed / template.FadeOutDuration);
        renderer.Color = renderer.Color.WithAlpha(startAlpha * (1 - progress));
        return progress >= 1;
    }

    /// <summary>Squashes and tilts the walker for this moment of their stride, and answers how high it lifts them.</summary>
    private float Bob()
    {
        if (template.StepsPerSecond <= 0)
            return 0;

        _bobPhase = Calc.Wrap(_bobPhase + template.StepsPerSecond * MathF.PI * _frameRateScale * Time.Delta, MathF.Tau);
        var swing = MathF.Sin(_bobPhase);
        var lift = MathF.Abs(swing);
        Transform.LocalScale = _baseScale with { Y = _baseScale.Y * (1 - (1 - lift) * template.BobSquash) };
        Transform.LocalRotation = swing * template.BobSwayDegrees * (renderer.FlipX ? -1 : 1);
        return lift * template.BobHeight;
    }
}
