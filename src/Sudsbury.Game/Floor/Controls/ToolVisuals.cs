/*
 * Picks one sprite per frame for a tool, from its current look and from whether it is held.
 * `OnFrame` drives it all: a change of hand goes through `SetHeld`, which clears the press, the
 * playback and the frozen frame, and while the tool is held `NextFrame` supplies the picture or
 * leaves it to `RestingHeldSprite`. `PlayUseAnimation` and `NotifyContinuousUse` only start a
 * playback or extend it. A separate cover object, if the look has one, is shown where the tool lay
 * while it is in the hand.
 */
namespace Sudsbury.Game.Floor;

/// <summary>Chooses a tool's picture: at rest, in the hand, pressed and at work.</summary>
/// <param name="renderer">Its sprite is the resting one unless the look names another.</param>
/// <param name="plain">The tool as it is bought.</param>
/// <param name="automated">What differs once it is automated.</param>
public sealed class ToolVisuals(SpriteRenderer renderer, ToolLook plain, ToolLook? automated = null) : Component
{
    private readonly Sprite? _authoredSprite = renderer.Sprite;
    /// <summary>
    /// With no automated look this is the plain one, so switching `UseAutoVisuals` then changes
    /// nothing.
    /// </summary>
    private readonly ToolLook _automatedOverPlain = automated?.Over(plain) ?? plain;
    private Pickupable _pickupable = null!;
    private SpriteRenderer? _cover;
    private (Vector2 Position, float Rotation, Vector2 Scale) _idlePose;
    private Playback _playback;
    private SpriteAnimation? _playing;
    private float _age;
    private double _holdActiveUntil;
    private bool _wasHeld, _pressActive, _holdLastUseFrame;
    private Sprite? _heldOverrideSprite;

    private enum Playback
    {
        None,
        Use,
        Hold,
        End,
    }

    public float HoldLingerSeconds { get; init; } = 0.15f;

    public bool UseAutoVisuals
    {
        get;
        set
        {
            field = value;
            // While the tool is held, `OnFrame` writes the sprite anyway.
            if (!_wasHeld)
                renderer.Sprite = IdleSprite;
        }
    }

    public bool IsAnimating => _playing is { IsValid: true };

    private ToolLook Look => UseAutoVisuals ? _automatedOverPlain : plain;

    private Sprite? IdleSprite => Look.Idle ?? _authoredSprite;

    /// <summary>
    /// The frozen last frame wins over the pressed picture, and a look without a pressed picture
    /// falls through to the selected and then the idle one.
    /// </summary>
    private Sprite? RestingHeldSprite => _heldOverrideSprite ?? (_pressActive ? Look.Pressed : null) ?? Look.Selected ?? IdleSprite;

    /// <param name="holdLastFrame">Keeps showing the last frame until the tool is put down.</param>
    public void PlayUseAnimation(bool holdLastFrame)
    {
        if (!_pickupable.IsHeld || Look.Use is not { IsValid: true })
            return;

        _holdLastUseFrame = holdLastFrame;
        Play(Playback.Use, Look.Use);
    }

    /// <summary>Call while the tool works; the animation runs on for a moment after the last call.</summary>
    public void NotifyContinuousUse()
    {
        if (!_pickupable.IsHeld)
            return;

        _holdActiveUntil = Time.Elapsed + HoldLingerSeconds;
        // A loop that is already running is not restarted, since a call on every frame would reset
        // its age and hold it on the first frame. A use animation is cut short.
        if (_playback != Playback.Hold && Look.Hold is { IsValid: true })
            Play(Playback.Hold, Look.Hold);
    }

    protected override void OnCreated()
    {
        _pickupable = Require<Pickupable>();
        RememberIdlePose();
        if (_automatedOverPlain.Cover is null)
            return;

        // A sibling rather than a child, so that it does not move with the tool; hence it must be
        // destroyed separately.
        _cover = new SceneObject($"{Name} Cover", Transform.Parent)
            .Add(new SpriteRenderer(Look.Cover) { SortingLayer = renderer.SortingLayer, SortingOrder = renderer.SortingOrder });
        _cover.Object.SetActive(false);
    }

    protected override void OnEnabled() => SetHeld(false);

    protected override void OnDisabled() => SetHeld(false);

    protected override void OnDestroyed() => _cover?.Object.Destroy();

    protected override void OnFrame()
    {
        if (_pickupable.IsHeld != _wasHeld)
            SetHeld(_pickupable.IsHeld);

        if (!_wasHeld)
        {
            // Taken only at rest, so that on pickup the cover gets the last pose before the hand
            // took the tool.
            RememberIdlePose();
            return;
        }

        var isAutomated = Get<IHeldTool>() is { IsAutoActive: true };
        if (!isAutomated && PointerHandler.WasPressedThisFrame)
            _pressActive = true;
        else if (PointerHandler.WasReleasedThisFrame)
            _pressActive = false;

        // Asks the automated look itself, not the merged one: a loop that only the plain look has
        // does not start by itself.
        if (isAutomated && UseAutoVisuals && automated?.Hold is not null)
            NotifyContinuousUse();

        renderer.Sprite = NextFrame() ?? RestingHeldSprite;
    }

    private void RememberIdlePose() => _idlePose = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    private void SetHeld(bool held)
    {
        _wasHeld = held;
        _pressActive = false;
        _heldOverrideSprite = null;
        Play(Playback.None, null);
        renderer.Sprite = held ? RestingHeldSprite : IdleSprite;
        if (_cover.IsMissing())
            return;

        _cover.Sprite = Look.Cover;
        (_cover.Transform.LocalPosition, _cover.Transform.LocalRotation, _cover.Transform.LocalScale) = _idlePose;
        _cover.Object.SetActive(held);
    }

    private void Play(Playback playback, SpriteAnimation? animation) => (_playback, _playing, _age) = (playback, animation, 0);

    /// <summary>Null when no animation is playing.</summary>
    private Sprite? NextFrame()
    {
        _age += Time.Delta;
        if (_playback == Playback.Hold && Time.Elapsed > _holdActiveUntil)
            Play(Playback.End, Look.End);

        if (_playing is not { IsValid: true })
            return null;

        var frames = _playing.Frames;
        // At 0.1 seconds per frame, an age of 0.35 gives frame 3. Of three frames, a hold loop
        // wraps to frame 0, while a use or end animation is over.
        var frame = (int)(_age / _playing.SecondsPerFrame);
        if (_playback == Playback.Hold || frame < frames.Count)
            return frames[frame % frames.Count];

        // Set before returning null, so that `OnFrame` falls back to this very frame without a
        // flicker of the selected picture.
        if (_playback == Playback.Use && _holdLastUseFrame)
            _heldOverrideSprite = frames[^1];

        Play(Playback.None, null);
        return null;
    }
}
