/*
 * Steps through the frames by elapsed time and counts finished passes until the wanted number is
 * reached. Play and enabling both lead to Restart, which resets the counters and shows the first
 * frame.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>Plays an animation a number of times on its object's sprite, and then removes or hides the object.</summary>
public sealed class SpritesheetVfx(SpriteRenderer renderer, SpriteAnimation spriteAnimation) : Component
{
    private int _frameIndex;
    private float _frameTimer;
    private int _playsDone;

    /// <summary>0 or less plays for ever.</summary>
    public int Loops { get; init; } = 1;

    public bool HideOnComplete { get; init; }

    public void Play()
    {
        // Switching on the object or the component restarts through OnEnabled, so only an effect
        // already running needs a direct call.
        if (!Object.IsActiveSelf)
            Object.SetActive(true);
        else if (Enabled)
            Restart();
        else
            Enabled = true;
    }

    protected override void OnEnabled() => Restart();

    protected override void OnFrame()
    {
        // A slow frame may skip pictures: at 0.1 seconds each, a delta of 0.25 advances two and
        // carries 0.05 over.
        for (_frameTimer += Time.Delta; _frameTimer >= spriteAnimation.SecondsPerFrame;)
        {
            _frameTimer -= spriteAnimation.SecondsPerFrame;
            _frameIndex = (_frameIndex + 1) % spriteAnimation.Frames.Count;
            if (_frameIndex == 0 && ++_playsDone == Loops)
            {
                // Returning at once keeps the first picture from flashing up again.
                End();
                return;
            }
        }

        renderer.Sprite = spriteAnimation.Frames[_frameIndex];
    }

    private void Restart()
    {
        // Without frames, OnFrame would take a remainder by zero, so the component switches itself
        // off.
        if (!spriteAnimation.IsValid)
        {
            Log.Warning($"[SpritesheetVfx] {Name}: no frames assigned.");
            Enabled = false;
            return;
        }

        (_frameIndex, _frameTimer, _playsDone) = (0, 0, 0);
        renderer.Sprite = spriteAnimation.Frames[0];
    }

    private void End()
    {
        if (HideOnComplete)
            Object.SetActive(false);
        else
            Object.Destroy();
    }
}
