namespace Sudsbury.Game.People;

/// <summary>Whoever is on screen: a portrait that rises from behind the desk, breathes, speaks and sinks away again.</summary>
public sealed class CharacterAnimationController(ConversationDisplay conversation, SpriteRenderer portrait, Mouth mouth) : Component
{
    private Vector2 _shownPosition;
    private Vector2 _baseScale;
    private Tween? _idleTween;

    /// <summary>Someone has begun to come in.</summary>
    public event Action? Entering;

    /// <summary>How far below its place the portrait hides: more than the tallest of them.</summary>
    public float TweenDistance { get; init; } = 8;

    public float TweenDuration { get; init; } = 0.5f;

    /// <summary>The share of its height that the portrait loses with each breath.</summary>
    public float IdleSquashAmount { get; init; } = 0.015f;

    public float IdleTweenDuration { get; init; } = 1;

    public CharacterSO? ActiveCharacter { get; private set; }

    public bool IsVisible { get; private set; }

    public Mouth Mouth => mouth;

    /// <summary>The wide smile of i and ee.</summary>
    public Sprite MouthI => mouth.SpriteFor(MouthShape.I);

    private Vector2 HiddenPosition => _shownPosition - new Vector2(0, TweenDistance);

    public void StartDialogue(
        DialogueSO? dialogue,
        CharacterSO? character,
        bool requireFinalAcknowledge = false,
        ConversationDisplay.PaperStyle paperStyle = ConversationDisplay.PaperStyle.Normal,
        Sprite? paperOverride = null) =>
        PlayEntry(character, () => conversation.StartDialogue(dialogue, requireFinalAcknowledge, paperStyle, paperOverride));

    /// <summary>Speaks from where the portrait already stands.</summary>
    public void StartStatement(ConversationStatement? statement, CharacterSO? character)
    {
        ApplyCharacter(character);
        conversation.StartStatement(statement);
    }

    public void StartLinearSequence(IReadOnlyList<ISpokenLine> lines, CharacterSO? character, Button tapButton) =>
        PlayEntry(character, () => StartConversation(lines, tapButton));

    public void StartConversation(IReadOnlyList<ISpokenLine> lines, Button tapButton) =>
        conversation.StartLinearSequence(lines, tapButton);

    public void PlayEntry(CharacterSO? character, Action? onComplete)
    {
        IsVisible = true;
        ApplyCharacter(character);
        conversation.HideTextBubble();
        AudioManager.Current?.PlaySfx(Sounds.CharacterEnter);
        Entering?.Invoke();
        Transform.MoveLocalTo(_shownPosition, TweenDuration).Eased(Ease.OutCubic).OnComplete(() =>
        {
            StartIdle();
            onComplete?.Invoke();
        });
    }

    /// <summary>Calls back at once when nobody is there.</summary>
    public void ExitAndAdvance(Action? onComplete)
    {
        StopIdle();
        StopTalking();
        conversation.HideTextBubble();
        if (!IsVisible)
        {
            Gone();
            return;
        }

        AudioManager.Current?.PlaySfx(Sounds.CharacterExit);
        Transform.MoveLocalTo(HiddenPosition, TweenDuration).Eased(Ease.InCubic).OnComplete(Gone);

        void Gone()
        {
            (ActiveCharacter, IsVisible) = (null, false);
            onComplete?.Invoke();
        }
    }

    public void ApplyCharacter(CharacterSO? character)
    {
        ActiveCharacter = character;
        if (character is null)
            return;

        SetPoseSprite(character.Portrait);
        mouth.FitTo(character);
        foreach (var pose in character.TonePoses)
            pose.Sprite.Prepare();
    }

    public void SetPoseSprite(Sprite? sprite) => portrait.Sprite = sprite ?? portrait.Sprite;

    public void StartTalking() => mouth.StartTalking();

    public void SetMouthShape(char character) => mouth.Say(character);

    public void StopTalking() => SetMouthClosed();

    public void SetMouthClosed() => mouth.Close();

    /// <summary>The mouth for a letter as it is typed; null for one, such as an accent, that leaves the mouth as it was.</summary>
    public Sprite? GetMouthSpriteForChar(char c) => LipSync.ShapeFor(c) is { } shape ? mouth.SpriteFor(shape) : null;

    public void StartIdle()
    {
        StopIdle();
        _idleTween?.Restart();
    }

    public void StopIdle()
    {
        _idleTween?.Kill();
        Transform.LocalScale = _baseScale;
    }

    public bool IsPointerOverPortrait() =>
        portrait is { IsLive: true, Sprite: not null }
        && !UIHelpers.IsMouseOverBlockingUI()
        && portrait.Bounds.Contains(PointerHandler.WorldPosition);

    protected override void OnCreated()
    {
        (_shownPosition, _baseScale) = (Transform.LocalPosition, Transform.LocalScale);

        // Made once and played again whenever someone has come in, since they start to breathe as they start to speak.
        var squashed = _baseScale * new Vector2(1, 1 - IdleSquashAmount);
        _idleTween = Transform.ScaleTo(squashed, IdleTweenDuration).Eased(Ease.InOutSine).BackAndForth();
        _idleTween.Kill();
        Transform.LocalPosition = HiddenPosition;
        conversation.Portrait = this;
        conversation.HideTextBubble();
    }
}
