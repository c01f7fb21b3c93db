/*
 * Holds the sources and volume levels behind the game's sound. Music has one source, while
 * one-shots and loops draw on a pool each, so neither can use up the other's. A volume setter
 * clamps its value to 0 to 1 and writes the new level to the sources at once, passing over those
 * in a fade. OnCreated reads the saved levels and then follows setting changes until OnDestroyed,
 * which also stops the sources.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>The one place that plays music and sounds. Ask for them by the keys in <see cref="Sounds"/>.</summary>
public sealed partial class AudioManager(SoundBank bank) : SingletonComponent<AudioManager>
{
    public AudioManager() : this(SoundBank.Shipped) { }

    public AudioSource MusicSource { get; } = new();

    /// <summary>
    /// Must not be empty: a one-shot takes the first idle source, and when all are busy it cuts off
    /// the one at index 0.
    /// </summary>
    public AudioSource[] SfxSources { get; init; } = Pool(24);

    /// <summary>Enough for both machines and the iron to run while earlier runs of each are still fading.</summary>
    public AudioSource[] LoopingSfxSources { get; init; } = Pool(12);

    public bool PlayRandomMusicAtStart { get; init; }

    /// <summary>
    /// Not read from the settings as the other two are; it stays 1 until SetMasterVolume is called.
    /// </summary>
    public float MasterVolume { get; private set; } = 1;

    public float MusicVolume { get; private set; } = 1;

    public float SfxVolume { get; private set; } = 1;

    /// <summary>
    /// A master of 0.5 and a music volume of 0.8 give 0.4.
    /// </summary>
    private float MusicLevel => MasterVolume * MusicVolume;

    private float SfxLevel => MasterVolume * SfxVolume;

    public void SetMasterVolume(float value)
    {
        MasterVolume = Calc.Clamp01(value);
        ApplyVolumes();
    }

    public void SetMusicVolume(float value)
    {
        MusicVolume = Calc.Clamp01(value);
        ApplyVolumes();
    }

    public void SetSfxVolume(float value)
    {
        SfxVolume = Calc.Clamp01(value);
        ApplyVolumes();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A duplicate must stop here, or it would answer setting changes too.
        if (!IsTheInstance)
            return;

        if (App.Host.Mixer is not null)
            bank.WarmUp();

        MakeRoomForFades();
        ReadVolumeSettings();
        SettingsService.OnSettingChanged += OnSettingChanged;
        if (PlayRandomMusicAtStart)
            PlayRandomMusic();
    }

    protected override void OnDestroyed()
    {
        SettingsService.OnSettingChanged -= OnSettingChanged;
        base.OnDestroyed();
        foreach (var source in SfxSources.Concat(LoopingSfxSources).Append(MusicSource))
            source.Stop();
    }

    private static AudioSource[] Pool(int size) => [.. Enumerable.Range(0, size).Select(_ => new AudioSource())];

    private static IEnumerator<Wait> FadeOut(AudioSource source, float seconds, Action whenSilent)
    {
        // From 0.6 over 2 seconds, the volume is 0.45 after half a second. Unscaled time keeps the
        // fade going while game time stands still.
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.UnscaledDelta;
            source.Volume = Calc.Lerp(start, 0, elapsed / seconds);
            yield return Wait.Frame;
        }

        whenSilent();
    }

    private void OnSettingChanged(string key)
    {
        if (key is SettingsService.Keys.MusicVolume or SettingsService.Keys.SfxVolume)
            ReadVolumeSettings();
    }

    private void ReadVolumeSettings()
    {
        SetMusicVolume(SettingsService.GetFloat(SettingsService.Keys.MusicVolume));
        SetSfxVolume(SettingsService.GetFloat(SettingsService.Keys.SfxVolume));
    }

    private void ApplyVolumes()
    {
        // A running fade writes its own source's volume, so a level set here would make it jump.
        if (_musicFadeRoutine is null)
            MusicSource.Volume = MusicLevel;

        foreach (var source in SfxSources.Concat(LoopingSfxSources).Except(_fadingLoops))
            source.Volume = SfxLevel;
    }
}
