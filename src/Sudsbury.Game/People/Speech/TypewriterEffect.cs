namespace Sudsbury.Game.People;

/// <summary>Reveals a label's text a letter at a time, with the scratch of a pen.</summary>
public sealed class TypewriterEffect : Component
{
    private const float FastestTextSpeed = 3;

    // The running reveal: how many characters it has shown, and the wait before its next step, which began in a frame.
    // It is stepped by hand each frame rather than run as a routine, so that a line that starts allocates nothing.
    private (int Shown, Wait Wait, int WaitingSinceFrame)? _routine;
    private (Label Target, Action? OnComplete, Action<char>? OnCharacterRevealed) _line;
    private bool _isFastForwarded;
    private bool _isSkipRequested;
    private double _lastSfxTime;
    private string _sfxKey = Sounds.Typewriter;

    public float CharactersPerSecond { get; init; } = 25;

    public float FastForwardExtraCharactersPerSecond { get; init; } = 50;

    public int FastForwardExtraCharsPerTick { get; init; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>With the player's text speed, which may change in the middle of a line.</summary>
    public float BaseCharactersPerSecond =>
        CharactersPerSecond * Math.Clamp(SettingsService.GetFloat(SettingsService.Keys.TextSpeed, 1), 1, FastestTextSpeed);

    /// <param name="onCharacterRevealed">Without it the text appears in silence.</param>
    public void Play(
        Label target, string text, Action? onComplete, Action<char>? onCharacterRevealed, string sfxKey = Sounds.Typewriter)
    {
        _sfxKey = sfxKey;
        _isFastForwarded = _isSkipRequested = false;
        _lastSfxTime = double.NegativeInfinity;
        _routine = null;
        target.Text = text;
        target.VisibleCharacters = 0;
        IsPlaying = true;
        _line = (target, onComplete, onCharacterRevealed);

        // While the interface is hidden the line waits, and starts once it shows.
        if (Object.IsActive)
            Reveal(from: 0);
    }

    public void EnableFastForward() => _isFastForwarded = true;

    public void DisableFastForward() => _isFastForwarded = false;

    /// <summary>The first request hurries the line and the second shows all of it.</summary>
    public void OnDoubleClickRequest()
    {
        if (!IsPlaying)
            return;

        _isSkipRequested |= _isFastForwarded;
        EnableFastForward();
    }

    public int GetCharactersPerStep() => _isFastForwarded ? 1 + FastForwardExtraCharsPerTick : 1;

    /// <summary>The seconds from one step to the next.</summary>
    public float GetDelay() => 1 / (BaseCharactersPerSecond + (_isFastForwarded ? FastForwardExtraCharactersPerSecond : 0));

    // Hiding the interface for a screenshot ends the reveal, as it would a routine, and the line has to go on where it was.
    protected override void OnEnabled()
    {
        if (IsPlaying && _routine is null)
            Reveal(from: _line.Target.VisibleCharacters);
    }

    protected override void OnDisabled() => _routine = null;

    // Where a routine would be resumed: once its wait is over, and never in the frame in which it began waiting.
    protected override void OnLateFrame()
    {
        if (_routine is { } reveal && reveal.WaitingSinceFrame != Time.Frame && reveal.Wait.IsOver)
            Step(reveal.Shown);
    }

    private void Reveal(int from)
    {
        _routine = (from, Wait.Frame, Time.Frame);
        Step(from);
    }

    private void Step(int shown)
    {
        var (target, onComplete, onCharacterRevealed) = _line;
        if (shown < target.Characters.Length && !_isSkipRequested)
        {
            for (var end = Math.Min(shown + GetCharactersPerStep(), target.Characters.Length); shown < end; shown++)
            {
                if (onCharacterRevealed is null)
                    continue;

                var character = target.Characters[shown];
                onCharacterRevealed(character);
                PlayTypingSound(character);
            }

            target.VisibleCharacters = shown;
            _routine = (shown, Wait.Seconds(GetDelay()), Time.Frame);
            return;
        }

        target.VisibleCharacters = target.Characters.Length;
        IsPlaying = false;
        _routine = null;
        onComplete?.Invoke();
    }

    private void PlayTypingSound(char character)
    {
        if (char.IsWhiteSpace(character) || Time.Elapsed - _lastSfxTime < 1 / CharactersPerSecond)
            return;

        _lastSfxTime = Time.Elapsed;
        AudioManager.Current?.PlaySfx(_sfxKey);
    }
}
