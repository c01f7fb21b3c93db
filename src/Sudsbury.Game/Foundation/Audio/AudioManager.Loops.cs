namespace Sudsbury.Game.Foundation;

public sealed partial class AudioManager
{
    /// <summary>What the log says as each sound starts, so that a playthrough can tell which sounds it never reached.</summary>
    public const string LoopLogPrefix = "Playing looping SFX Key: ";

    private readonly Dictionary<string, AudioSource> _activeLoops = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<AudioSource> _fadingLoops = [];
    // Kept here rather than in a routine each, which every machine would allocate as its cycle ends and its hum fades.
    private readonly List<LoopFade> _loopFades = [];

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
            _loopFades.Add(new LoopFade(source, source.Volume, fadeOutSeconds));
            FadeLoop(_loopFades.Count - 1);
        }
        else
        {
            FreeLoop(source);
        }
    }

    /// <summary>Has room for every loop to fade at once, so that the first to fade costs no more than the next.</summary>
    private void MakeRoomForFades()
    {
        _fadingLoops.EnsureCapacity(LoopingSfxSources.Length);
        _loopFades.EnsureCapacity(LoopingSfxSources.Length);
    }

    // A fade takes its first step as the loop is stopped and one more each frame after that, until it is silent.
    private void FadeLoops()
    {
        for (var i = 0; i < _loopFades.Count; i++)
        {
            if (_loopFades[i].SteppedOnFrame != Time.Frame && FadeLoop(i))
                i--;
        }
    }

    /// <returns>Whether the fade is over and its source free.</returns>
    private bool FadeLoop(int index)
    {
        var fade = _loopFades[index];
        if (fade.Elapsed >= fade.Seconds)
        {
            _loopFades.RemoveAt(index);
            FreeLoop(fade.Source);
            return true;
        }

        fade.Elapsed += Time.UnscaledDelta;
        fade.Source.Volume = Calc.Lerp(fade.StartVolume, 0, fade.Elapsed / fade.Seconds);
        fade.SteppedOnFrame = Time.Frame;
        _loopFades[index] = fade;
        return false;
    }

    private bool IsFreeForLoop(AudioSource source) => !_activeLoops.ContainsValue(source) && !_fadingLoops.Contains(source);

    private void FreeLoop(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        source.Volume = SfxLevel;
        _fadingLoops.Remove(source);
    }

    private record struct LoopFade(AudioSource Source, float StartVolume, float Seconds)
    {
        public float Elapsed { get; set; }

        public int SteppedOnFrame { get; set; }
    }
}
