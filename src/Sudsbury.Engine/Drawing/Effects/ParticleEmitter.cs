using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Throws out many short-lived copies of a sprite and draws them in one batch. They run on game time.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const int MostParticles = 1000;

    private readonly List<Particle> _particles = [];
    private double _playsUntil;
    private float _owed;
    private SKRect[] _parts = [];
    private SKRotationScaleMatrix[] _placements = [];
    private SKColor[] _colors = [];

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Particles a second. It starts as the style's, and may be turned up and down.</summary>
    public float Rate
    {
        get;
        set
        {
            field = value;
            MakeRoom();
        }
    } = style.Rate;

    public bool IsPlaying => Time.Elapsed < _playsUntil;

    public int Count => _particles.Count;

    public override Rect Bounds
    {
        get
        {
            if (_particles.Count == 0)
                return Rect.FromCenter(Transform.Position, Vector2.Zero);

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in _particles)
            {
                var position = particle.PositionIn(style);
                (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            }

            return Rect.FromCorners(min, max).Inflated(style.Sprite.Size.Length() * style.Scale.Max).Transformed(ParticlesToWorld);
        }
    }

    private Matrix3x2 ParticlesToWorld => style.FollowsObject ? Transform.LocalToWorld : Matrix3x2.Identity;

    /// <summary>Starts from the beginning, burst and all. Particles that are alive go on.</summary>
    public void Play()
    {
        _playsUntil = Time.Elapsed + style.Duration;
        MakeRoom();

        // The burst waits for the end of the frame, since an effect is often spawned first and moved into place after.
        _owed += style.Burst;
    }

    /// <summary>Makes no more; those alive live out their time.</summary>
    public void Stop() => _playsUntil = 0;

    public void Clear()
    {
        _particles.Clear();
        _owed = 0;
    }

    public void Emit(int count)
    {
        var placement = style.FollowsObject ? Matrix3x2.Identity : Transform.LocalToWorld;
        for (var i = 0; i < count && _particles.Count < MostParticles; i++)
            _particles.Add(Particle.Create(style, placement));
    }

    // Room for as many as can be alive at once, made when the rate is set rather than a little at a time as the
    // particles come, which would allocate in frames where nothing else changes.
    private void MakeRoom() =>
        _particles.EnsureCapacity(Math.Min(MostParticles, style.Burst + 1 + (int)MathF.Ceiling(Rate * style.Lifetime.Max)));

    protected internal override void OnEnabled()
    {
        style.Sprite.Prepare();
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsPlaying)
            _owed += Rate * Time.Delta;

        Emit((int)_owed);
        _owed %= 1;
    }

    internal override void Draw(SKCanvas canvas)
    {
        if (_particles.Count == 0)
            return;

        // Skia mirrors nothing in a batch, so the canvas is turned to its own y-down way first.
        canvas.Save();
        canvas.Concat((Matrix3x2.CreateScale(1, -1) * ParticlesToWorld).ToSkia());
        var scale = canvas.TotalMatrix.ScaleOf(new Vector2(style.Scale.Max / Screen.PixelsPerUnit));
        var image = RasterCache.Shared.Get(style.Sprite.Artwork, scale);
        FillBatch(image.Part(style.Sprite.Region));
        canvas.DrawAtlas(image, _parts, _placements, _colors, SKBlendMode.Modulate, SpritePainter.Smooth, TintedPaint.For(Color.White));
        canvas.Restore();
    }

    private void FillBatch(SKRect part)
    {
        // The batch is as long as its arrays. They only grow, and the spare slots have no size.
        if (_parts.Length < _particles.Count)
            (_parts, _placements, _colors) =
                (new SKRect[_particles.Capacity], new SKRotationScaleMatrix[_particles.Capacity], new SKColor[_particles.Capacity]);

        _placements.AsSpan(_particles.Count).Clear();
        var pivot = new Vector2(style.Sprite.Pivot.X * part.Width, (1 - style.Sprite.Pivot.Y) * part.Height);
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            var life = particle.Age / particle.Lifetime;
            var position = particle.PositionIn(style);
            var scale = particle.Scale * (style.ScaleOverLife?.Invoke(life) ?? 1) * style.Sprite.Size.X / part.Width;
            var degrees = particle.Rotation + particle.Spin * particle.Age;
            _parts[i] = part;
            _colors[i] = (particle.Color * style.ColorOverLife.At(life)).ToSkia();
            _placements[i] = SKRotationScaleMatrix.CreateDegrees(scale, -degrees, position.X, -position.Y, pivot.X, pivot.Y);
        }
    }
}
