using System.Runtime.InteropServices;

namespace Sudsbury.Game.Foundation;

public sealed partial class AudioManager
{
    /// <summary>The key for "no sound here, on purpose".</summary>
    public const string SilenceKey = "silence";

    public const string OneShotLogPrefix = "Playing SFX Key: ";

    // These are filled, or made room in, ahead, since a sound heard for the first time should cost no more than the next time.
    private readonly Dictionary<string, List<string>> _sfxGroupCache = bank.Groups();
    private readonly Dictionary<string, string> _lastGroupPick = new(bank.Effects.Count, StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, double> _lastSfxPlayTime = new(bank.Effects.Count);
    private readonly Dictionary<string, string> _oneShotLogLines =
        bank.Effects.Values.ToDictionary(effect => effect.Key, effect => OneShotLogPrefix + effect.Key);

    // Kept here rather than in a routine each, which a lid that clicks shut a moment after it swings would allocate.
    private readonly List<(string? Key, double PlaysAt, float VolumeScale)> _delayed = new(capacity: 8);

    /// <summary>Plays a sound once, after a delay in game time if one is given. An empty key plays nothing.</summary>
    public void PlaySfx(string? key, float delaySeconds = 0, float volumeScale = 1)
    {
        if (delaySeconds > 0 && IsLive)
            _delayed.Add((key, Time.Elapsed + delaySeconds, volumeScale));
        else
            PlayOneShot(key, volumeScale, semitones: 0);
    }

    /// <summary>For a sound that is heard so often that one take would grate.</summary>
    public void PlayOneOf(IReadOnlyList<string> keys) => PlaySfx(keys[Rng.Cosmetic.Next(keys.Count)]);

    /// <summary>Plays one of "prefix_1", "prefix_2" and so on, never the same one twice running.</summary>
    public void PlaySfxFromGroup(string groupPrefix, float basePitchSemitones = 0, float pitchVarianceSemitones = 0)
    {
        if (PickGroupKey(groupPrefix) is { } key)
            PlayOneShot(key, volumeScale: 1, basePitchSemitones + Stray(pitchVarianceSemitones));
        else
            Log.Warning($"Tried to play sfx group with no registered clips: {groupPrefix}");
    }

    private static float Stray(float semitones) => Rng.Cosmetic.Range(-semitones, semitones);

    private static string PickOtherThan(string? last, List<string> keys)
    {
        string pick;
        do
            pick = keys[Rng.Cosmetic.Next(keys.Count)];
        while (keys.Count > 1 && pick == last);

        return pick;
    }

    private void PlayDelayedSounds()
    {
        for (var i = 0; i < _delayed.Count; i++)
        {
            if (Time.Elapsed < _delayed[i].PlaysAt)
                continue;

            var (key, _, volumeScale) = _delayed[i];
            _delayed.RemoveAt(i--);
            PlayOneShot(key, volumeScale, semitones: 0);
        }
    }

    // As a routine would, a sound that was waiting, or a loop that was fading, is forgotten when the manager is switched off.
    protected override void OnDisabled()
    {
        _delayed.Clear();
        _loopFades.Clear();
    }

    private void PlayOneShot(string? key, float volumeScale, float semitones)
    {
        if (string.IsNullOrEmpty(key) || key.Equals(SilenceKey, StringComparison.OrdinalIgnoreCase))
            return;

        key = bank.Aliases.GetValueOrDefault(key, key);
        if (key.Length == 0)
            return;

        if (!bank.Effects.TryGetValue(key, out var effect))
        {
            Log.Warning($"Tried to play sfx that didn't exist: {key}");
            return;
        }

        if (!TryStartCooldown(effect))
            return;

        Log.Info(OneShotLogLine(effect.Key));
        var source = Array.Find(SfxSources, source => !source.IsPlaying) ?? SfxSources[0];
        source.Stop();
        source.Clip = effect.Clip;
        source.Volume = SfxLevel * volumeScale;
        source.Pitch = MathF.Pow(2, (semitones + Stray(effect.PitchVariance)) / 12);
        source.Play();
    }

    // Some sounds play with every letter that a line types out.
    private string OneShotLogLine(string key)
    {
        ref var line = ref CollectionsMarshal.GetValueRefOrAddDefault(_oneShotLogLines, key, out _);
        return line ??= OneShotLogPrefix + key;
    }

    private bool TryStartCooldown(SoundEffect effect)
    {
        if (_lastSfxPlayTime.TryGetValue(effect.Key, out var last) && Time.UnscaledElapsed - last < effect.Cooldown)
            return false;

        _lastSfxPlayTime[effect.Key] = Time.UnscaledElapsed;
        return true;
    }

    private string? PickGroupKey(string prefix)
    {
        if (!_sfxGroupCache.TryGetValue(prefix, out var members))
            members = _sfxGroupCache[prefix] = bank.Group(prefix);

        return members.Count == 0 ? null : _lastGroupPick[prefix] = PickOtherThan(_lastGroupPick.GetValueOrDefault(prefix), members);
    }
}
