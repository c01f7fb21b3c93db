namespace Sudsbury.Game.Foundation;

public sealed partial class AudioManager
{
    /// <summary>What the log says as each sound starts, so that a playthrough can tell which sounds it never reached.</summary>
    public const string LoopLogPrefix = "Playing looping SFX Key: ";

    private readonly Dictionary<string, AudioSource> _activeLoops = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<AudioSource> _fadingLoops = [];

    /// <summary>Starts a sound that repeats until it is stopped by the same key. One that is already running starts over.</summary>
    public void PlayLoopingSfx(string? key, float delay = 0)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (!bank.Effects.TryGetValue(key, out var effect))
        {
            Log.Warning($"[AudioManager] PlayLoopingSfx: no SfxClip registered for key '{key}'.");
            return;
        }

        if ((_activeLoops.GetValueOrDefault(key) ?? Array.Find(LoopingSfxSources, IsFreeForLoop)) is not { } source)
        {
            Log.Warning($"[AudioManager] PlayLoopingSfx: looping pool exhausted; dropping '{effect.Key}'.");
            return;
        }

        Log.Info($"{LoopLogPrefix}{effect.Key}");
        _activeLoops[key] = source;
        source.Clip = effect.Clip;
        source.Loop = true;
        source.Volume = SfxLevel;
        source.Play(delay);
    }

    public void StopLoopingSfx(string? key, float fadeOutSeconds = 0)
    {
        if (key is null || !_activeLoops.Remove(key, out var source))
            return;

        if (fadeOutSeconds > 0 && IsLive)
        {
            _fadingLoops.Add(source);
            StartRoutine(FadeOut(source, fadeOutSeconds, () => FreeLoop(source)));
        }
        else
        {
            FreeLoop(source);
        }
    }

    private bool IsFreeForLoop(AudioSource source) => !_activeLoops.ContainsValue(source) && !_fadingLoops.Contains(source);

    private void FreeLoop(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        source.Volume = SfxLevel;
        _fadingLoops.Remove(source);
    }
}
