using SkiaSharp;
using SkiaSharp.Skottie;

namespace Sudsbury.Engine.Drawing;

/// <summary>Plays the silent Lottie clip in content/clips/<paramref name="clipName"/>.json once, on unscaled time.</summary>
public sealed class ClipPlayer(string clipName) : Component
{
    private Animation? _animation;
    private float _seconds;

    public event Action? Finished;

    /// <summary>The clip could not be read, and why.</summary>
    public event Action<string>? Failed;

    /// <summary>The current frame, fitted to the size of the screen. It is clear until the clip is prepared.</summary>
    public Sprite Picture => field ??= Sprite.Of(clipName, new LiveArtwork(Screen.Size, Paint));

    public bool HasClip => ContentFolder.Shipped.Exists(File);

    public bool IsPrepared => _animation is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds; 0 until the clip is prepared.</summary>
    public float Length => (float)(_animation?.Duration.TotalSeconds ?? 0);

    private string File => $"clips/{clipName}.json";

    public void Prepare()
    {
        try
        {
            _animation ??= Animation.Parse(ContentFolder.Shipped.ReadText(File))
                ?? throw new InvalidDataException($"content/{File} is not a Lottie clip.");
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Failed?.Invoke(exception.Message);
        }
    }

    public void Play() => (_seconds, IsPlaying) = (0, IsPrepared);

    /// <summary>Holds the current frame.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnFrame()
    {
        if (!IsPlaying || (_seconds += Time.UnscaledDelta) < Length)
            return;

        (_seconds, IsPlaying) = (Length, false);
        Finished?.Invoke();
    }

    protected internal override void OnDestroyed()
    {
        _animation?.Dispose();
        _animation = null;
    }

    private void Paint(SKCanvas canvas)
    {
        // A layer is already gone at its out-point, so the very end shows the frame before it.
        _animation?.SeekFrameTime(Math.Min(_seconds, Length - 1 / _animation.Fps));
        _animation?.Render(canvas, SKRect.Create(Screen.Width, Screen.Height));
    }
}
